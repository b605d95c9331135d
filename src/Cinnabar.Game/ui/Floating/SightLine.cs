using Cinnabar.Engine.Navigation;

namespace Cinnabar.Game.UI;

/// <summary>Whether someone in the city can be seen by the camera, or stands behind a building, a wall or a tree.</summary>
public static class SightLine
{
    /// <summary>How far towards the camera the line is followed: past the tallest roof.</summary>
    private const float Reach = 60;

    /// <summary>The heights of a standing person's head and chest, which show him when either is in sight.</summary>
    private static readonly float[] Heights = [1.7f, 1.1f];

    /// <summary>Where the camera shows the person's head.</summary>
    public static Vector2 HeadOnScreen(SceneObject person, Camera camera) => HeadOnScreen(person, camera.Projection);

    /// <summary>Where a view of the camera shows the person's head, for looking over many people in one view.</summary>
    public static Vector2 HeadOnScreen(SceneObject person, in ScreenProjection view) =>
        view.ToScreen(person.DrawnPosition() + (Vector3.UnitY * Heights[0])).XY();

    /// <summary>
    /// Whether the person is hidden: both his head and his chest lie behind something of the city that hardly ever moves.
    /// People, carts and what is faded out to let the view through hide no one. Someone not shown at all, such as a convict
    /// still shut in his cart, is hidden too.
    /// </summary>
    public static bool IsHidden(SceneObject person, Camera camera) =>
        !person.IsActive || Array.TrueForAll(Heights, height => IsBlocked(person, height, camera));

    /// <summary>
    /// Whether the person's head is hidden, as under the eave of a gate in front of him while his chest shows: words said
    /// over him would point at the roof.
    /// </summary>
    public static bool IsHeadHidden(SceneObject person, Camera camera) =>
        !person.IsActive || IsBlocked(person, Heights[0], camera);

    private static bool IsBlocked(SceneObject person, float height, Camera camera)
    {
        var ray = new Ray(person.DrawnPosition() + (Vector3.UnitY * height), -camera.Owner.Forward);
        var blockers = World.Current.Running<MeshRenderer>();
        for (var i = 0; i < blockers.Count; i++)
        {
            var blocker = blockers[i];
            if (blocker is { Still: true, IsBlended: false } && blocker.Owner.IsActive && blocker.Blocks(ray, Reach)
                && !blocker.Owner.IsWithin(person))
            {
                return true;
            }
        }

        return false;
    }
}
