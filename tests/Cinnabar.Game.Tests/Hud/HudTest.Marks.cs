namespace Cinnabar.Game.Tests;

// The marks that the city puts up over someone, put up by a test over a figure of its own.
public abstract partial class HudTest
{
    /// <summary>Puts up a want ("want") or a work's ring ("ring") over the target, lasting this long, and returns it.</summary>
    protected static FloatingWidget MarkOver(SceneObject target, string kind, int id, float seconds)
    {
        var lift = new Vector3(0, 3.5f, 0);
        Action raise = kind == "want"
            ? () => GameEvents.OnShowPrisonerNeed.Raise(target, lift, 2, 100, seconds, false, id)
            : () => GameEvents.OnShowCircleProgress.Raise(target, lift, 1, seconds, false, id);
        raise();
        return Director.pnl!.m_go.GetAllBelow<NumberedWidget>().Find(widget => widget.id == id)!;
    }
}
