using Cinnabar.Engine.Navigation;
using Cinnabar.Engine.Tweening;

namespace Cinnabar.Game.Tutorial;

/// <summary>
/// Keeps the thing of the city that a step asks the player to tap, and its light, on the screen. A drag during the line before
/// can carry it off, and so can a walker who wanders off or a zoom: then the light and the hand, held on the screen's edge,
/// point at a roof, and the player is left with nothing to click. Once the camera has come to rest, it flies back along
/// whichever way the light has left the picture.
/// </summary>
internal sealed class LitInView(TutorialPanel panel)
{
    /// <summary>How far inside the screen's edges the light must lie; the top and the bottom keep room for the bars.</summary>
    private static readonly Vector2 Margin = new(60, 160);

    /// <summary>Real seconds the camera must have stood still: a flight of the script's own, or a glide, is let finish.</summary>
    private const float StillSeconds = 0.2f;

    private (Vector3 Place, float Size) lastView;
    private float stillFor;

    /// <summary>
    /// At the step's start, while its light is still closing in from the whole screen: the camera goes at once to where it
    /// will stay, so that the light opens there, and a click aimed at what the line before named lands on it. A flight of
    /// the script's own, still under way, is left to end first.
    /// </summary>
    public void Settle()
    {
        if (Camera.Main is { } camera && !camera.Owner.HasTweens())
        {
            Bring(0);
        }
    }

    public void Keep()
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }

        var view = (camera.Owner.Position, camera.Size);
        stillFor = view == lastView ? stillFor + Time.RealDelta : 0;
        lastView = view;
        if (stillFor >= StillSeconds && Bring(CityCom.CameraMoveTime))
        {
            stillFor = 0;
        }
    }

    private bool Bring(float seconds)
    {
        if (panel.StandInSubject is not { } subject || Camera.Main?.Owner.Get<CameraMovementController>() is not { } movement
            || movement.IsLockedOnElement())
        {
            return false;
        }

        var tap = TutorialPanel.ScreenPointOf(subject.DrawnPosition()).XY();
        var light = panel.Spotlight is { IsEmpty: false } lit ? lit : Rect.Around(tap, new Vector2(2 * TutorialPanel.HoleRadius));
        var (x, y) = (Stray(light.Min.X, light.Max.X, tap.X, Screen.Width / 2, Margin.X),
            Stray(light.Min.Y, light.Max.Y, tap.Y, Screen.Height / 2, Margin.Y));
        if (x == 0 && y == 0)
        {
            return false;
        }

        movement.BringToMiddle(new Vector2(x, y), seconds);
        return true;
    }

    /// <summary>
    /// Along one axis, where the picture's middle must go for the thing to be back in view, or 0 while it is: its point must lie
    /// inside the margin, and a light that fits inside it too; one too wide for that must at least have the point well inside.
    /// The light is held on the screen with the stand-in, so a light that has lost the point is no guide.
    /// </summary>
    private static float Stray(float low, float high, float tap, float half, float margin)
    {
        var room = half - margin;
        var (fits, holds) = (high - low <= 2 * room, low <= tap && tap <= high);
        var strays = fits && holds ? low < -room || high > room : Math.Abs(tap) > room - TutorialPanel.HoleRadius;
        return !strays ? 0 : fits && holds ? (low + high) / 2 : tap;
    }
}
