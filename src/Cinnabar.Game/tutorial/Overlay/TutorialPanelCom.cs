namespace Cinnabar.Game.Tutorial;

/// <summary>The widgets of the <see cref="TutorialPanel"/>.</summary>
public sealed class TutorialPanelCom : Component
{
    /// <summary>Its object is the mask.</summary>
    public Button BGImgBtn = null!;

    public HoleImage MaskMaterial = null!;
    public EventPermeate EvtPermeate = null!;

    /// <summary>Unseen: it stands in for an object of the scene that the player is to tap.</summary>
    public Button OpenBtn = null!;

    /// <summary>The talk box.</summary>
    public SceneObject BottomInfoContainer = null!;

    public Image TalkImg = null!;
    public Label NoticeTxt = null!;
    public Image NextBtnImg = null!;
    public SceneObject ManIcon = null!;

    /// <summary>
    /// Tap to continue. It covers the screen, so it also keeps the pointer off the game while the mask is away.
    /// </summary>
    public Button SkipBtn = null!;

    /// <summary>Its origin is the fingertip.</summary>
    public SceneObject HandGo = null!;

    public MainPanelSpeedBtnEvent SpeedBtn = null!;
    public Image BlackImg = null!;
    public Label BlackInfo = null!;

    protected override void WhenCreated()
    {
        BGImgBtn = Owner.At<Button>("BGImg");
        MaskMaterial = Owner.At<HoleImage>("BGImg");
        EvtPermeate = Owner.At<EventPermeate>("BGImg");
        OpenBtn = Owner.At<Button>("Root/OpenBtn");
        BottomInfoContainer = Owner.At("Root/Talk");
        TalkImg = Owner.At<Image>("Root/Talk");
        NoticeTxt = Owner.At<Label>("Root/Talk/NoticeTxt");
        NextBtnImg = Owner.At<Image>("Root/Talk/Arrow/Icon");
        ManIcon = Owner.At("Root/Talk/manIcon");
        SkipBtn = Owner.At<Button>("Root/SkipBtn");
        HandGo = Owner.At("Hand");
        SpeedBtn = Owner.At<MainPanelSpeedBtnEvent>("SpeedBtn");
        BlackImg = Owner.At<Image>("BlackImg");
        BlackInfo = Owner.At<Label>("BlackImg/InfoTxt");
    }
}
