using System.Globalization;

namespace Cinnabar.Game.UI;

/// <summary>Tells how long the wandering immortal will stay or, once he is found, offers his draw.</summary>
public sealed class FairyPanel : BoundPanel<FairyPanelCom>
{
    private const int Man = 1;
    private const int Woman = 2;

    public Action? action;

    /// <summary>The countdown is running.</summary>
    public bool isAddTime;

    public DateTime endTime;

    /// <summary>The immortal has been found, and this is her offer of a draw, not the countdown of her stay.</summary>
    public bool OffersDraw { get; private set; }

    /// <summary>The seconds for which the offer cannot be declined.</summary>
    public float showTime = 2;

    private readonly EventSubscriptions clock = new();

    public override void Init()
    {
        base.Init();
        Mgr.uiMgr.AddMask(this);
        m_panel.ConfirmBtn.Clicked += OnClickConfirmBtn;
        m_panel.BallotBtn.Clicked += OnClickBallotBtn;
        m_panel.RewardClaimBtn.Clicked += OnClickClose;
        m_panel.CloseBtn.Clicked += OnClickClose;
        GameEvents.OnClockMoved.Subscribe(by => endTime = endTime.Moved(by), clock);
    }

    public override void Close()
    {
        if (isAddTime)
        {
            SupportBehavior.RemoveLateUpdateAction(OnUpdate);
        }

        clock.Clear();
        base.Close();
    }

    /// <summary>Shows who is visiting, and until when.</summary>
    public void Set(int index, DateTime time)
    {
        endTime = time;
        m_panel.ManIconImg.Owner.SetActive(index == Man);
        m_panel.WomanIconImg.Owner.SetActive(index == Woman);
        AgreeWith(index == Woman ? eSex.Woman : eSex.Man);
        SetShown(true, m_panel.manInfoTxt, m_panel.timeImg, m_panel.ConfirmBtn);

        // After it is shown, for showing it writes the bare text of its key.
        m_panel.manInfoTxt.Text = string.Format(
            CultureInfo.InvariantCulture, m_panel.manInfoTxt.Text, Text(HauntKey(CityCom.inst?.xianRenHaunt ?? "")));
        isAddTime = true;

        // The words say where she stands; "Find" takes the camera there, so that she is in view once the popup has gone.
        action = () => CityCom.inst?.CameraFocusOn(CityCom.inst.xianRen.Owner);

        // Before the refresh, which closes the panel if the time is up already.
        SupportBehavior.AddLateUpdateAction(OnUpdate);
        RefreshLastSec();
    }

    /// <summary>Offers the draw, which is <paramref name="act"/>, of an immortal of this sex.</summary>
    public void Set(Action act, eSex visitor)
    {
        action = act;
        OffersDraw = true;
        AgreeWith(visitor);
        SetShown(true, m_panel.ballotTxt, m_panel.BallotIconImg, m_panel.BallotBtn);
        _ = HoldBack(showTime, m_panel.CloseBtn, m_panel.RewardClaimBtn);
    }

    /// <summary>Writes the title and the call to find the visitor in the forms that agree with the one who came.</summary>
    private void AgreeWith(eSex visitor)
    {
        (Label, string)[] texts = [(m_panel.TitleTxt, "FairyPanel_Title"), (m_panel.manInfoTxt, "FairyPanel_Info")];
        foreach (var (label, key) in texts)
        {
            // The key, too, for a label that is shown later sets its text again from it.
            var words = label.Owner.Need<VuixLocalzitionCom>();
            words.key = PartyWords.Key(key, visitor);
            label.Text = Mgr.localizationMgr.GetStr(words.key);
        }
    }

    /// <summary>
    /// What is left of the visit, written as every panel writes a wait; the HUD's icon ticks it in the same countdown form,
    /// "4m 12s", as the dock's badges do. Both refresh it every frame, for a second counted on its own tick by each of them
    /// would let the two disagree for as long as a tick.
    /// </summary>
    public static string TimeLeftText(DateTime end) => TimeUtils.GetCountdownStr(end.SecondsLeft());

    /// <summary>The words that say where the immortal stands, by the name of her appearance point.</summary>
    public static string HauntKey(string haunt) => $"FairyPanel_At{(haunt.Length > 0 ? haunt : "Street")}";

    public void OnUpdate() => RefreshLastSec();

    public void RefreshLastSec()
    {
        m_panel.timeTextTxt.Text = TimeLeftText(endTime);
        if (endTime < TimeUtils.GetDateTime())
        {
            Mgr.uiMgr.Close<FairyPanel>();
        }
    }

    public void OnClickConfirmBtn()
    {
        Mgr.audioMgr.PlayTap();
        action?.Invoke();
        Mgr.uiMgr.Close<FairyPanel>();
    }

    public void OnClickBallotBtn() => OnClickConfirmBtn();

    public void OnClickClose() => Dismiss<FairyPanel>();
}
