namespace Cinnabar.Game.City;

// Close up, a board grew with the city until "Sala del Remojo" reached past the screen's edge or under the side buttons, and
// the rules that keep a name whole put it away at just the zoom where the player had come to look at the plot. Closer than
// a middle view the board, its name and the plus keep the size they have there, which reads well, standing on their foot;
// the ring on the ground keeps to the plot it marks.
public sealed partial class UnlockSignalCom
{
    /// <summary>The camera's size at which the sign stops growing as the view closes in.</summary>
    public const float ReadableFrom = 20;

    /// <summary>What the sign's standing parts are scaled by for the view: 1 from the middle view out.</summary>
    private float standingScale = 1;

    /// <summary>How much wider than its own the board is made for its name.</summary>
    private float widening = 1;

    private Vector3? faceFoot;

    private void KeepReadableSize(Camera? camera)
    {
        var scale = camera is null ? 1 : Math.Clamp(camera.Size / ReadableFrom, 0.1f, 1);
        if (scale != standingScale)
        {
            standingScale = scale;
            StandAtScale();
        }
    }

    private void StandAtScale()
    {
        if (board is not null)
        {
            board.LocalScale = new Vector3(widening * standingScale, standingScale, standingScale);
        }

        var face = nameTxt.Owner.Parent!;
        faceFoot ??= face.LocalPosition;
        face.LocalPosition = faceFoot.Value * standingScale;
        face.LocalScale = new Vector3(standingScale);
        plusSignal.Parent!.LocalScale = new Vector3(standingScale);
    }
}
