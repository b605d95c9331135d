namespace Cinnabar.Game.Tutorial;

// The round light over a thing of the city, such as a plot or a hall, which is tapped by way of its sign.
public sealed partial class TutorialPanel
{
    /// <summary>How far the light reaches past the models of what it falls on.</summary>
    private const float SceneMargin = 24;

    /// <summary>What the light is to take in whole, as the player sees it: a plot's fence, the hall, a carriage.</summary>
    private SceneObject?[] litThings = [];

    /// <summary>Where the hand taps, which need not be the middle of the light: a sign stands at the edge of its plot.</summary>
    private Vector2 tapPoint;

    /// <summary>
    /// Centres the round light on what it falls on and widens it to hold all of it, the sign that is tapped and the whole name
    /// of every sign whose middle comes inside it; a light sized for the sign alone lit a forecourt and left the hall dark.
    /// </summary>
    private void FitCircleToThings(Vector2 point)
    {
        if (Camera.Main is not { } camera || LitExtent(camera) is not { IsEmpty: false } seen)
        {
            return;
        }

        var bounds = seen.Grow(SceneMargin).Union(Rect.Around(point, new Vector2(2 * PlateMargin)));
        var (middle, radius) = (bounds.Center, Math.Max(HoleRadius, bounds.Size.Length() / 2));
        // Each name taken in widens the light, which may then touch another; a name off the screen is seen by nobody.
        for (var (pass, grew) = (0, true); grew && pass < UnlockSignalCom.Standing.Count; pass++)
        {
            var before = bounds;
            foreach (var sign in UnlockSignalCom.Standing)
            {
                if (sign.NameOnScreen(camera) is { IsEmpty: false } name && name.Overlaps(Rect.Around(Vector2.Zero, Screen.Size))
                    && Vector2.Distance(name.Center, middle) < radius)
                {
                    bounds = bounds.Union(name.Grow(PlateMargin));
                }
            }

            (middle, grew) = (bounds.Center, bounds != before);
            radius = Math.Max(HoleRadius, (bounds.Size.Length() / 2) + PlateMargin);
        }

        var wasShut = halfSize == target;
        (center, target) = (middle, new Vector2(radius));
        halfSize = wasShut ? target : halfSize;
    }

    /// <summary>Where the models of the lit things are drawn on the screen; empty when none is shown.</summary>
    private Rect LitExtent(Camera camera) => ExtentOf(litThings, camera);

    private static Rect ExtentOf(SceneObject?[] things, Camera camera)
    {
        var corners = things.Select(thing => thing.IfAlive()).OfType<SceneObject>()
            .SelectMany(thing => thing.Subtree())
            .Where(node => node.IsActive && node.Get<MeshRenderer>() is { Mesh: not null })
            .SelectMany(node => Corners(node.Get<MeshRenderer>()!.Mesh!.Bounds)
                .Select(corner => camera.WorldToScreen(Vector3.Transform(corner, node.WorldMatrix)).XY()))
            .ToList();
        return corners.Count == 0 ? default : new Rect(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }
}
