namespace Cinnabar.Game.Court;

/// <summary>The widgets and models of the search's template.</summary>
public sealed class SearchPanelCom : MiniGamePanelCom
{
    /// <summary>Keeps the view in the proportions that it was laid out for, whatever those of the screen.</summary>
    public static readonly Vector3 ViewScale =
        new(MiniGamePanel.ViewSize.X * Screen.Height / (MiniGamePanel.ViewSize.Y * Screen.Width));

    /// <summary>The lens.</summary>
    public Image CameraTextureRootImg = null!;

    public Image fillImg = null!;
    public Image advice = null!;
    public Image ShowingTextureRImg = null!;
    public SceneObject resultGo = null!;
    public Button confirmBtn = null!;
    public SceneObject itemUIRoot = null!;
    public SceneObject TopLimit = null!, BottomLimit = null!, LeftLimit = null!, RightLimit = null!;
    public SceneObject ModelRoot = null!;

    /// <summary>What the lens shows of a man and of a woman.</summary>
    public AnimCom nanLuo = null!, nvLuo = null!;

    /// <summary>The figure that takes the look of whoever is searched.</summary>
    public BasePeopleCom criminal = null!;

    /// <summary>The hiding places.</summary>
    public List<SceneObject> itemRoots = [];

    public ColliderTriggerCom colliderTrigger = null!;
    public AnimCom? normalAnim, luoAnim;

    protected override void Bind(SceneObject root)
    {
        CameraTextureRootImg = root.At<Image>("CameraTextureRoot");
        fillImg = root.At<Image>("CameraTextureRoot/fillImage");
        ShowingTextureRImg = root.At<Image>("CameraTextureRoot/ShowingTexture");
        ShowingTextureRImg.Owner.LocalScale = ViewScale;
        advice = root.At<Image>("Advice");
        resultGo = root.At("ResultRoot");
        confirmBtn = resultGo.At<Button>("ConfirmBtn");
        itemUIRoot = resultGo.At("BG/ItemUIRoot");
        TopLimit = root.At("TopLimit");
        BottomLimit = root.At("BottomLimit");
        LeftLimit = root.At("LeftLimit");
        RightLimit = root.At("RightLimit");
        ModelRoot = root.At("ModelRoot");
        nanLuo = ModelRoot.At<AnimCom>("Luo/nanLuo");
        nvLuo = ModelRoot.At<AnimCom>("Luo/nvLuo");
    }
}
