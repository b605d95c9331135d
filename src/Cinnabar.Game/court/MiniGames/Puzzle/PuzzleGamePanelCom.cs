/*
 * Gives PuzzleGamePanel its own controls, which Bind finds by path when the component is created:
 * the way out, the tally with its bar, and the advice that RefreshCount hides once no piece is
 * left to place.
 */
namespace Cinnabar.Game.Court;

/// <summary>The widgets of the puzzle's template.</summary>
public sealed class PuzzleGamePanelCom : MiniGamePanelCom
{
    public Button CloseBtn = null!;
    public Label CountTxt = null!;
    public Image fillImage = null!;
    public Image advice = null!;

    /// <summary>Shows what the puzzle's camera sees.</summary>
    public Image ShowingTextureRImg = null!;

    protected override void Bind(SceneObject root)
    {
        CloseBtn = root.At<Button>("CloseBtn");
        CountTxt = root.At<Label>("Top/CountTxt");
        fillImage = root.At<Image>("Top/fillBg/fill");
        advice = root.At<Image>("Advice");
        ShowingTextureRImg = root.At<Image>("ShowingTexture");
    }
}
