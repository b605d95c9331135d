namespace Cinnabar.Content.Cities;

/// <summary>Where a sign stands on its plot.</summary>
internal static class SignPlace
{
    /// <summary>The fence or rope stands this far inside a plot's edge.</summary>
    private const float Fence = 0.2f;

    /// <summary>
    /// The HUD's column of buttons stands down the screen's right edge, and the city is wider than the screen: in the middle of
    /// a plot at the right of the first sight, "Dining Hall" would read under "Settings", and "Salle de Trempette" be cut by the
    /// edge. So a sign right of the middle of that view stands toward the plot's corner that faces the middle, as far as its ring
    /// stays inside the fence and never past the middle. Every sign under <paramref name="root"/> stands on a plot the size of
    /// its parent's collider.
    /// </summary>
    public static void LeanFromTheSideButtons(SceneObject root, IReadOnlyList<ZoneCom> zones)
    {
        var across = CameraRig.Across.Vector;
        var openedBy = OpenedBy(zones);
        foreach (var sign in root.GetAllBelow<UnlockSignalCom>(includeInactive: true))
        {
            var (node, plot) = (sign.Owner, sign.Owner.Parent!);
            var off = Vector3.Dot(node.Position - CameraRig.FirstSight.Vector, across);
            if (off <= 0 || plot.Get<BoxCollider>() is not { } ground)
            {
                continue;
            }

            // Toward the corner, a step that moves the sign along both of the plot's sides at once.
            var leftward = plot.ToLocal(node.Position - across) - plot.ToLocal(node.Position);
            var corner = new Vector3(MathF.Sign(leftward.X), 0, MathF.Sign(leftward.Z));
            // The next room of a zone goes on sale with the camera still on the one just built, which shows no sign once built: a
            // board on the side next to it would read as that room's name changed, so such a sign keeps to the middle.
            if (openedBy.TryGetValue(plot, out var before) && Faces(plot, before, corner))
            {
                continue;
            }

            var room = (ground.Size / 2) - new Vector3(Fence + (UnlockSign.Reach * node.LocalScale.X));
            var toMiddle = off / Math.Abs(Vector3.Dot(leftward, corner));
            node.LocalPosition += corner * Math.Clamp(Math.Min(Math.Min(room.X, room.Z), toMiddle), 0, float.MaxValue);
        }
    }

    /// <summary>For each room of a zone after its first, the room whose building puts it on sale.</summary>
    private static Dictionary<SceneObject, SceneObject> OpenedBy(IReadOnlyList<ZoneCom> zones) =>
        zones.SelectMany(zone => zone.containRooms.Skip(1).Zip(zone.containRooms, (room, before) => (room, before)))
            .ToDictionary(pair => pair.room.Owner, pair => pair.before.Owner);

    /// <summary>Whether a step toward the corner would take the sign toward <paramref name="neighbour"/>.</summary>
    private static bool Faces(SceneObject plot, SceneObject neighbour, Vector3 corner)
    {
        var towards = plot.ToLocal(neighbour.Position);
        return Math.Abs(towards.X) > Math.Abs(towards.Z) ? MathF.Sign(towards.X) == corner.X : MathF.Sign(towards.Z) == corner.Z;
    }
}
