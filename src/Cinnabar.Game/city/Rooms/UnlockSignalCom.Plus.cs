namespace Cinnabar.Game.City;

// Where the plus over a sign stands: a plot that can be bought shows its plus, and one whose place lies under the HUD's
// buttons stands low in the ring instead of going away.
public sealed partial class UnlockSignalCom
{
    /// <summary>Where the plus's post stands low in the ring, in the sign's space, when its place lies under the HUD.</summary>
    public Vector3 plusLow;

    /// <summary>How far the plus bobs above and below its post.</summary>
    public float plusLift;

    private Vector3? plusHigh;

    /// <summary>
    /// Stands the plus in its own place or, where that lies under the HUD, low in its ring: a plot that could be bought showed
    /// no plus for as long as its place lay under the top bar's counters. Each place is judged by all the plus's bob reaches,
    /// so that it does not change places as it bobs across a button's edge. False when it lies under the HUD where it stands.
    /// </summary>
    private bool PostPlusInTheClear(MainPanel hud, Camera camera)
    {
        var post = plusSignal.Parent!;
        plusHigh ??= post.LocalPosition;
        // Its own place stands above a board that keeps its size close up, and goes down with it.
        var high = plusHigh.Value * standingScale;
        foreach (var place in (Vector3[])[high, plusLow])
        {
            post.LocalPosition = place;
            if (PlusReach(camera) is { IsEmpty: false } reach && !hud.LiesUnderHud(reach, shadeCounts: false))
            {
                return true;
            }
        }

        // Neither is clear all through the bob: in its own place it shows while it bobs clear, as it always did.
        post.LocalPosition = high;
        return PlusOnScreen(camera) is { IsEmpty: false } plus && !hud.LiesUnderHud(plus, shadeCounts: false);
    }

    /// <summary>Where the plus is drawn on the screen at any point of its bob.</summary>
    private Rect PlusReach(Camera camera)
    {
        var drawn = PlusOnScreen(camera);
        var foot = plusSignal.Parent!.Position;
        var bob = Vector2.Distance(camera.WorldToScreen(foot).XY(), camera.WorldToScreen(foot + Vector3.UnitY * plusLift).XY());
        return drawn.IsEmpty ? drawn : new Rect(drawn.Min - new Vector2(0, bob), drawn.Max + new Vector2(0, bob));
    }
}
