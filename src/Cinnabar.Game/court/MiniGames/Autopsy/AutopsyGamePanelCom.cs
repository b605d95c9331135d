namespace Cinnabar.Game.Court;

/// <summary>The widgets of the autopsy's template.</summary>
public sealed class AutopsyGamePanelCom : MiniGamePanelCom
{
    public Button CloseBtn = null!;
    public Button AnalyzeBtn = null!;
    public Label CountInfoTxt = null!;

    /// <summary>The standing prompt.</summary>
    public Label showTxt = null!;

    /// <summary>The text that is typed out.</summary>
    public Label playTxt = null!;

    /// <summary>The whole screen, which reads on when it is clicked.</summary>
    public Button FullBtn = null!;

    /// <summary>Only the hint that a click reads on.</summary>
    public Widget NextBtn = null!;

    public Image fillImage = null!;
    public SceneObject modelRoot = null!;

    /// <summary>The template of a clue's marker.</summary>
    public SceneObject searchItem = null!;

    protected override void Bind(SceneObject root)
    {
        CloseBtn = root.At<Button>("CloseBtn");
        AnalyzeBtn = root.At<Button>("AnalyzeBtn");
        CountInfoTxt = root.At<Label>("Top/CountTxt");
        showTxt = root.At<Label>("showTxt");
        playTxt = root.At<Label>("playTxt");
        FullBtn = root.At<Button>("FullBtn");
        NextBtn = root.At<Widget>("NextBtn");
        fillImage = root.At<Image>("Top/fillBg/fill");
        modelRoot = root.At("ModelRoot/DeathRoot");
        searchItem = root.At("serch");
    }
}
