namespace Cinnabar.Game.UI;

/// <summary>The player's switches, the way to the small print, and the way out of the game.</summary>
public sealed class SettingPanel : BoundPanel<SettingPanelCom>
{
    public static bool vibrate;
    public static bool sound;
    public static bool bgm;

    public SettingInfo settingInfo = null!;

    public override void Init()
    {
        base.Init();
        LiftOverTopBar();
        Mgr.uiMgr.AddMask(this);
        BindSwitch(m_panel.VibrationOnBtn, m_panel.VibrationOffBtn, OnClickVibration);
        BindSwitch(m_panel.SoundOnBtn, m_panel.SoundOffBtn, OnClickSound);
        BindSwitch(m_panel.MusicOnBtn, m_panel.MusicOffBtn, OnClickMusic);
        m_panel.PrivacyBtn.Clicked += OnClickPrivacy;
        m_panel.UserBtn.Clicked += OnClickUser;
        m_panel.AgeBtn.Clicked += OnClickAge;
        m_panel.CloseBtn.Clicked += OnClickClose;
        m_panel.DebugBtn.Clicked += OnClickDebug;
        m_panel.QuitBtn.Clicked += () => AskToQuit(true);
        m_panel.QuitYesBtn.Clicked += OnClickQuit;
        m_panel.QuitNoBtn.Clicked += () => AskToQuit(false);
        m_panel.DebugBtn.Owner.SetActive(World.Current.Host.Debug);
        InitData();
    }

    public void InitData()
    {
        settingInfo = Mgr.saveMgr.Load<SettingInfo>();
        (vibrate, sound, bgm) = (settingInfo.vibrate, settingInfo.sound, settingInfo.bgm);
        SetVibration();
        SetSound();
        SetMusic();
    }

    public void SetVibration() => ShowSwitch(m_panel.VibrationOnBtn, m_panel.VibrationOffBtn, vibrate);

    public void SetSound()
    {
        ShowSwitch(m_panel.SoundOnBtn, m_panel.SoundOffBtn, sound);
        Mgr.audioMgr.EnableSound(sound);
    }

    public void SetMusic()
    {
        ShowSwitch(m_panel.MusicOnBtn, m_panel.MusicOffBtn, bgm);
        Mgr.audioMgr.EnableMusic(bgm);
    }

    public void OnClickVibration() => Flip(info => info.vibrate = vibrate = !vibrate, SetVibration);

    public void OnClickSound() => Flip(info => info.sound = sound = !sound, SetSound);

    public void OnClickMusic() => Flip(info => info.bgm = bgm = !bgm, SetMusic);

    public void OnClickPrivacy() => Summon<PrivacyPanel>();

    public void OnClickUser()
    {
        Mgr.audioMgr.PlayTap();
        LegalPages.Open(GameSettings.UserAgreementUrl, World.Current.Host.AgreementPage);
    }

    public void OnClickAge() => Summon<AgeAppropriateTipPanel>();

    public void OnClickClose() => Dismiss<SettingPanel>();

    /// <summary>Quits as closing the window does, saving on the way out.</summary>
    public void OnClickQuit()
    {
        Mgr.audioMgr.PlayTap();
        World.Current.Host.RequestQuit();
    }

    /// <summary>
    /// Puts the question before quitting in the links' place, or the links back. The cross stands aside meanwhile, so that
    /// Esc answers the question, as "Keep Playing", rather than closing the settings under it.
    /// </summary>
    public void AskToQuit(bool asking)
    {
        Mgr.audioMgr.PlayTap();
        SetShown(!asking, m_panel.PrivacyBtn, m_panel.UserBtn, m_panel.AgeBtn, m_panel.QuitBtn, m_panel.CloseBtn);
        m_panel.QuitAsk.SetActive(asking);
    }

    private static void BindSwitch(Button on, Button off, Action flip)
    {
        on.Clicked += flip;
        off.Clicked += flip;
    }

    private static void ShowSwitch(Button on, Button off, bool isOn)
    {
        on.Owner.SetActive(isOn);
        off.Owner.SetActive(!isOn);
    }

    private void OnClickDebug()
    {
        OnClickClose();
        Mgr.uiMgr.Add<DebugPanel>();
    }

    private void Flip(Action<SettingInfo> change, Action redraw)
    {
        Mgr.audioMgr.PlayTap();

        // Read anew, because the privacy panel writes to the same record while this one is open.
        settingInfo = Mgr.saveMgr.Load<SettingInfo>();
        change(settingInfo);
        Mgr.saveMgr.Save(settingInfo);
        redraw();
    }
}
