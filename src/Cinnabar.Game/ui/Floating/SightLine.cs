namespace Cinnabar.Game.UI;

/// <summary>Whether someone in the city can be seen by the camera, or stands behind a building, a wall or a tree.</summary>
public static class SightLine
{
    /// <summary>How far towards the camera the line is followed: past the tallest roof.</summary>
    private const float Reach = 60;

    /// <summary>The heights of a standing person's head and chest, which show him when either is in sight.</summary>
    private static readonly float[] Heights = [1.7f, 1.1f];

    /// <summary>
    /// Whether the person is hidden: both his head and his chest lie behind something of the city that hardly ever moves.
    /// People, carts and what is faded out to let the view through hide no one.
    /// </summary>
    public static bool IsHidden(SceneObject person, Camera camera)
    {
        var toEye = -camera.Owner.Forward;
        var blockers = World.Current.Running<MeshRenderer>();
        foreach (var height in Heights)
        {
            var ray = new Ray(person.Position + (Vector3.UnitY * height), toEye);
            var blocked = false;
            for (var i = 0; i < blockers.Count && !blocked; i++)
            {
                var blocker = blockers[i];
                blocked = blocker is { Still: true, IsBlended: false } && blocker.Owner.IsActive
                    && !blocker.Owner.IsWithin(person) && blocker.Blocks(ray, Reach);
            }

            if (!blocked)
            {
                return false;
            }
        }

        return true;
    }
}
