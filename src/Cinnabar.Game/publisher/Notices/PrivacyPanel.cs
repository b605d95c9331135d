/*
 * Runs the privacy panel: Init hooks the buttons, and each section opens and closes by switching
 * its root object on or off. The advert switch is a pair of buttons whose state lives in the saved
 * SettingInfo; a click loads that record, changes its privacy flag, saves it and sets the buttons
 * again. The full policy opens through LegalPages, and three further buttons start the
 * SystemSettingsAction on the AndroidSettings object.
 */
namespace Cinnabar.Game.Publisher;

/// <summary>What the game keeps and what it shares, in six sections, and the switch for personalised adverts.</summary>
public sealed class PrivacyPanel : BoundPanel<PrivacyPanelCom>
{
    private const int Order = 9996;

    /// <summary>
    /// The record as last loaded, null until Init has reached SetPrivacyActive.
    /// </summary>
    public SettingInfo info = null!;

    public override int GetCurrentSortLayer() => Order;

    public override void Init()
    {
        base.Init();
        Mgr.uiMgr.AddMask(this);
        BindSections();
        m_panel.PrivacyFullBtn.Clicked += OnClickPrivacyFull;
        m_panel.PhoneRightBtn.Clicked += OnClickPhoneRight;
        m_panel.SaveRightBtn.Clicked += OnClickSaveRight;
        m_panel.LocationRightBtn.Clicked += OnClickLocationRight;
        m_panel.OnBtn.Clicked += OnClickPrivacyOn;
        m_panel.OffBtn.Clicked += OnClickPrivacyOff;
        m_panel.MainCloseBtn.Clicked += OnClickMainClose;
        SetPrivacyActive();
    }

    /// <summary>
    /// With privacy true OnBtn is active and OffBtn is not, and with false the reverse. The visible
    /// button therefore shows the present state, and a click on it asks for the opposite.
    /// </summary>
    public void SetPrivacyActive()
    {
        info = Mgr.saveMgr.Load<SettingInfo>();
        m_panel.OnBtn.Owner.SetActive(info.privacy);
        m_panel.OffBtn.Owner.SetActive(!info.privacy);
    }

    /// <summary>A click on the look of a switch that is on, which turns it off.</summary>
    public void OnClickPrivacyOn() => AllowPersonalisedAdverts(false);

    public void OnClickPrivacyOff() => AllowPersonalisedAdverts(true);

    /// <summary>
    /// LegalPages falls back to the host's own page when the setting holds no usable address.
    /// </summary>
    public void OnClickPrivacyFull() => LegalPages.Open(GameSettings.PrivacyPolicyUrl, World.Current.Host.PrivacyPage);

    public void OnClickMainClose() => Mgr.uiMgr.Close<PrivacyPanel>();

    /// <summary>
    /// These three differ only in the text they log; the action started is the same.
    /// </summary>
    public void OnClickPhoneRight() => OpenSystemSettings("Phone settings");
    public void OnClickSaveRight() => OpenSystemSettings("Storage settings");
    public void OnClickLocationRight() => OpenSystemSettings("Location settings");

    /// <summary>
    /// Opening a section activates its own root and hides no other, so more than one root can be
    /// active at a time.
    /// </summary>
    public void OnClickPrivacySimple() => m_panel.PrivacySimpleRoot.SetActive(true);
    public void OnClickPersonalInfo() => m_panel.PersonalInfoRoot.SetActive(true);
    public void PersonalInfoRIght() => m_panel.PersonalInfoSearchRoot.SetActive(true);
    public void OnClickADSetting() => m_panel.ADRoot.SetActive(true);
    public void PersonalInfoList() => m_panel.PersonalInfoListRoot.SetActive(true);
    public void OnClickSDK() => m_panel.ThirdpartSDKListRoot.SetActive(true);

    public void OnClickSimpleRootClose() => m_panel.PrivacySimpleRoot.SetActive(false);
    public void OnClickPersonalInfoRootClose() => m_panel.PersonalInfoRoot.SetActive(false);
    public void OnClickPersonalInfoSearchRootClose() => m_panel.PersonalInfoSearchRoot.SetActive(false);
    public void OnClickADRootClose() => m_panel.ADRoot.SetActive(false);
    public void OnClickPersonalInfoListRootClose() => m_panel.PersonalInfoListRoot.SetActive(false);
    public void OnClickThirdpartSDKListRootClose() => m_panel.ThirdpartSDKListRoot.SetActive(false);

    private void BindSections()
    {
        m_panel.PrivacySimpleBtn.Clicked += OnClickPrivacySimple;
        m_panel.PersonalInfoBtn.Clicked += OnClickPersonalInfo;
        m_panel.PersonalInfoRIghtBtn.Clicked += PersonalInfoRIght;
        m_panel.ADSettingBtn.Clicked += OnClickADSetting;
        m_panel.PersonalInfoListBtn.Clicked += PersonalInfoList;
        m_panel.SDKBtn.Clicked += OnClickSDK;
        m_panel.PrivacySimpleRootCloseBtn.Clicked += OnClickSimpleRootClose;
        m_panel.PersonalInfoRootCloseBtn.Clicked += OnClickPersonalInfoRootClose;
        m_panel.PersonalInfoSearchRootCloseBtn.Clicked += OnClickPersonalInfoSearchRootClose;
        m_panel.ADRootCloseBtn.Clicked += OnClickADRootClose;
        m_panel.PersonalInfoListRootCloseBtn.Clicked += OnClickPersonalInfoListRootClose;
        m_panel.ThirdpartSDKListRootCloseBtn.Clicked += OnClickThirdpartSDKListRootClose;
    }

    private void AllowPersonalisedAdverts(bool allowed)
    {
        info = Mgr.saveMgr.Load<SettingInfo>();
        info.privacy = allowed;
        // The save has to come before SetPrivacyActive, which loads the record again and sets the
        // buttons from it.
        Mgr.saveMgr.Save(info);
        SetPrivacyActive();
    }

    private void OpenSystemSettings(string logLine)
    {
        Log.Debug(logLine);
        m_panel.AndroidSettings.Need<SystemSettingsAction>().Start();
    }
}
