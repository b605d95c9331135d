namespace Cinnabar.Game.Court;

/// <summary>A game that is played over a hearing, and tells its opener when it is over.</summary>
public abstract class MiniGamePanel : GamePanel
{
    /// <summary>The size of picture that the games' cameras are laid out for.</summary>
    public static readonly Vector2 ViewSize = new(720, 1280);

    public Action? onFinishCallback;

    public void SetCallback(Action onCb) => onFinishCallback = onCb;

    // A game is left by its own buttons only, as the hearing that waits beneath it is: Esc makes the ways on nod, as a
    // hearing's do. It answers for the hearing too, whose buttons it covers, so that nothing nods out of sight.
    public override bool ShowWhyEscStays()
    {
        Nod(WaysOn());
        return true;
    }

    /// <summary>What the player can press to move the game on: every usable button but the one that starts it again.</summary>
    protected virtual IEnumerable<SceneObject> WaysOn()
    {
        var restart = m_go.GetBelow<MiniGamePanelCom>()?.ReStartBtn;
        return UsableButtons().Where(button => button != restart).Select(button => button.Owner);
    }

    /// <summary>The template at a path under "Prefab". A missing one is logged, and the game can still be skipped.</summary>
    protected static SceneObject? Template(string path)
    {
        var template = Mgr.assetMgr.LoadFromResource<SceneObject>(eAssetType.Prefab, path);
        if (template is null)
        {
            Log.Error($"There is no template \"{path}\".");
        }

        return template;
    }

    /// <summary>Writes a tally, and slides the bar's fill in from the left to match it.</summary>
    protected static void ShowCount(Label label, string key, Image fill, int done, int total)
    {
        label.Text = $"{Text(key)}  {done}/{total}";
        var share = total > 0 ? (float)done / total : 1;
        fill.Area.Offset = fill.Area.Offset with { X = (share - 1) * fill.Area.Width };
    }
}
