namespace Cinnabar.Game.Court;

/// <summary>The header that the templates of all the mini-games share.</summary>
public abstract class MiniGamePanelCom : Component
{
    public Label TitleTxt = null!;
    public Button ReStartBtn = null!;
    public Button SkipBtn = null!;

    /// <summary>Finds the game's own widgets.</summary>
    protected abstract void Bind(SceneObject root);

    protected sealed override void WhenCreated()
    {
        var root = Owner.At("Root");
        TitleTxt = root.At<Label>("Top/TitleTxt");
        ReStartBtn = root.At<Button>("Top/ReStartBtn");
        SkipBtn = root.At<Button>("Top/SkipBtn");
        Bind(root);
    }
}
