/*
 * Fills the fields that PrivacyPanel works with when the component is created. Each path starts at
 * the Root child and names the nested objects from there down, so renaming or moving an object in
 * the template means changing its path here. The section roots are plain scene objects, switched
 * on and off as a whole, while the other looked-up fields are widgets of a given type.
 * AndroidSettings is the exception, as no lookup here fills it.
 */
namespace Cinnabar.Game.Publisher;

/// <summary>The widgets of the privacy panel's template.</summary>
public sealed class PrivacyPanelCom : Component
{
    /// <summary>
    /// The path of the summary's ScrollView, and the start of the paths below it: adding
    /// /ViewScroll/Root/Img1 leads to the first image.
    /// </summary>
    private const string Summary = "PrivacySimpleRoot/InfoRoot/VerticalRoot";
    /// <summary>
    /// The path of the list's SDKItem object, whose SDKName and SDKInfo children are the two labels
    /// bound from it.
    /// </summary>
    private const string Library = "ThirdpartSDKListRoot/InfoRoot/VerticalRoot/ViewScroll/Root/SDKItem";

    /// <summary>
    /// The null! only quiets the compiler: these fields hold null until WhenCreated has run, so
    /// nothing may use them earlier.
    /// </summary>
    public Image upbgImg = null!;
    public Image bgImg = null!;
    public Label TitleTxt = null!;
    public Button MainCloseBtn = null!;
    public LayoutGroup GridLygp = null!;
    public Button PrivacyFullBtn = null!;
    public Button PrivacySimpleBtn = null!;
    public Button PersonalInfoBtn = null!;
    public Button PersonalInfoRIghtBtn = null!;
    public Button ADSettingBtn = null!;
    public Button PersonalInfoListBtn = null!;
    public Button SDKBtn = null!;
    /// <summary>
    /// Each section root is followed by its close button, which lies inside that root and so
    /// disappears together with the section.
    /// </summary>
    public SceneObject PrivacySimpleRoot = null!;
    public Button PrivacySimpleRootCloseBtn = null!;
    public SceneObject PersonalInfoRoot = null!;
    public Button PersonalInfoRootCloseBtn = null!;
    public SceneObject PersonalInfoSearchRoot = null!;
    public Button PersonalInfoSearchRootCloseBtn = null!;
    public SceneObject ADRoot = null!;
    public Button ADRootCloseBtn = null!;
    public SceneObject PersonalInfoListRoot = null!;
    public Button PersonalInfoListRootCloseBtn = null!;
    public SceneObject ThirdpartSDKListRoot = null!;
    public Button ThirdpartSDKListRootCloseBtn = null!;
    public Image PrivacyUpBgImg = null!;
    public Image PrivacyBgImg = null!;
    public ScrollView VerticalRootSRct = null!;
    public Image ViewScrollImg = null!;
    public LayoutGroup RootLygp = null!;
    public Image Img1 = null!;
    public Image Img2 = null!;
    public Image Img3 = null!;
    public Image Img4 = null!;
    public Image Img5 = null!;
    public Button PhoneRightBtn = null!;
    public Button SaveRightBtn = null!;
    public Button LocationRightBtn = null!;
    public Label SetTxt = null!;
    public Button PrivacyCloseBtn = null!;
    public Image PersonalInfoSearchImg = null!;
    public Label ResultTxt = null!;
    public Label InfoTxt = null!;
    /// <summary>
    /// OffBtn and OnBtn are two looks of one switch; PrivacyPanel keeps one of them active.
    /// </summary>
    public Button OffBtn = null!;
    public Button OnBtn = null!;
    public Image CircleImg = null!;
    public Label BriscaSDKTxt = null!;
    public Label SDKNameTxt = null!;
    public Label SDKInfoTxt = null!;

    /// <summary>Set by the template; it carries a <see cref="SystemSettingsAction"/>.</summary>
    public SceneObject AndroidSettings = null!;

    protected override void WhenCreated()
    {
        // The lookups below start from this object and not from Owner, so their paths leave out
        // Root.
        var root = Owner.At("Root");
        upbgImg = root.At<Image>("upbg");
        bgImg = root.At<Image>("bg");
        TitleTxt = root.At<Label>("upbg/TitleTxt");
        MainCloseBtn = root.At<Button>("MainCloseBtn");
        GridLygp = root.At<LayoutGroup>("Grid");
        PrivacyFullBtn = root.At<Button>("Grid/PrivacyFullBtn");
        PrivacySimpleBtn = root.At<Button>("Grid/PrivacySimpleBtn");
        PersonalInfoBtn = root.At<Button>("Grid/PersonalInfoBtn");
        PersonalInfoRIghtBtn = root.At<Button>("Grid/PersonalInfoRIghtBtn");
        ADSettingBtn = root.At<Button>("Grid/ADSettingBtn");
        PersonalInfoListBtn = root.At<Button>("Grid/PersonalInfoListBtn");
        SDKBtn = root.At<Button>("Grid/SDKBtn");
        // Without a type argument At gives the scene object itself, which PrivacyPanel needs for
        // SetActive.
        PrivacySimpleRoot = root.At("PrivacySimpleRoot");
        PrivacySimpleRootCloseBtn = root.At<Button>("PrivacySimpleRoot/PrivacySimpleRootCloseBtn");
        PersonalInfoRoot = root.At("PersonalInfoRoot");
        PersonalInfoRootCloseBtn = root.At<Button>("PersonalInfoRoot/PersonalInfoRootCloseBtn");
        PersonalInfoSearchRoot = root.At("PersonalInfoSearchRoot");
        PersonalInfoSearchRootCloseBtn = root.At<Button>("PersonalInfoSearchRoot/PersonalInfoSearchRootCloseBtn");
        ADRoot = root.At("ADRoot");
        ADRootCloseBtn = root.At<Button>("ADRoot/ADRootCloseBtn");
        PersonalInfoListRoot = root.At("PersonalInfoListRoot");
        PersonalInfoListRootCloseBtn = root.At<Button>("PersonalInfoListRoot/PersonalInfoListRootCloseBtn");
        ThirdpartSDKListRoot = root.At("ThirdpartSDKListRoot");
        ThirdpartSDKListRootCloseBtn = root.At<Button>("ThirdpartSDKListRoot/ThirdpartSDKListRootCloseBtn");
        PrivacyUpBgImg = root.At<Image>("PrivacySimpleRoot/PrivacyUpBg");
        PrivacyBgImg = root.At<Image>("PrivacySimpleRoot/PrivacyBg");
        VerticalRootSRct = root.At<ScrollView>(Summary);
        ViewScrollImg = root.At<Image>($"{Summary}/ViewScroll");
        RootLygp = root.At<LayoutGroup>($"{Summary}/ViewScroll/Root");
        Img1 = root.At<Image>($"{Summary}/ViewScroll/Root/Img1");
        Img2 = root.At<Image>($"{Summary}/ViewScroll/Root/Img2");
        Img3 = root.At<Image>($"{Summary}/ViewScroll/Root/Img3");
        Img4 = root.At<Image>($"{Summary}/ViewScroll/Root/Img4");
        Img5 = root.At<Image>($"{Summary}/ViewScroll/Root/Img5");
        // This Grid is the one inside PersonalInfoRoot, not the Grid directly under Root that
        // holds the section buttons.
        PhoneRightBtn = root.At<Button>("PersonalInfoRoot/Grid/PhoneRightBtn");
        SaveRightBtn = root.At<Button>("PersonalInfoRoot/Grid/SaveRightBtn");
        LocationRightBtn = root.At<Button>("PersonalInfoRoot/Grid/LocationRightBtn");
        SetTxt = root.At<Label>("PersonalInfoRoot/Grid/PhoneRightBtn/SetTxt");
        // The PrivacySimpleRoot in this path is a child of PersonalInfoRoot, distinct from the
        // summary section of the same name.
        PrivacyCloseBtn = root.At<Button>("PersonalInfoRoot/PrivacySimpleRoot/PrivacyCloseBtn");
        PersonalInfoSearchImg = root.At<Image>("PersonalInfoSearchRoot/PersonalInfoSearch");
        ResultTxt = root.At<Label>("PersonalInfoSearchRoot/PersonalInfoSearch/Result");
        InfoTxt = root.At<Label>("ADRoot/AD/Info");
        OffBtn = root.At<Button>("ADRoot/AD/OffBtn");
        OnBtn = root.At<Button>("ADRoot/AD/OnBtn");
        // Circle lies under OffBtn, so it is hidden along with that button while the switch is on.
        CircleImg = root.At<Image>("ADRoot/AD/OffBtn/Circle");
        BriscaSDKTxt = root.At<Label>("PersonalInfoListRoot/AD/BriscaSDK");
        SDKNameTxt = root.At<Label>($"{Library}/SDKName");
        SDKInfoTxt = root.At<Label>($"{Library}/SDKInfo");
    }
}
