namespace Cinnabar.Content.Cities;

/// <summary>Where a sign stands on its plot.</summary>
internal static class SignPlace
{
    /// <summary>The fence or rope stands this far inside a plot's edge.</summary>
    private const float Fence = 0.2f;

    /// <summary>
    /// The city is wider than the screen, and the HUD's column of buttons stands down its right edge: a sign in the middle of
    /// a plot at the side of the first sight, such as "Salle de Trempette", would be cut by the edge or read under "Settings".
    /// So each sign stands on its plot toward the middle of that view, across the screen, as far as its ring stays inside the
    /// fence and never past the middle. Every sign under <paramref name="root"/> stands on a plot the size of its parent's
    /// collider.
    /// </summary>
    public static void LeanTowardFirstSight(SceneObject root)
    {
        var across = CameraRig.Across.Vector;
        foreach (var sign in root.GetAllBelow<UnlockSignalCom>(includeInactive: true))
        {
            var (node, plot) = (sign.Owner, sign.Owner.Parent!);
            var size = plot.Get<BoxCollider>()?.Size ?? Vector3.Zero;
            var off = Vector3.Dot(node.Position - CameraRig.FirstSight.Vector, across);
            var toMiddle = plot.ToLocal(node.Position - (across * Math.Sign(off))) - plot.ToLocal(node.Position);
            var room = (size / 2) - new Vector3(Fence + (UnlockSign.Reach * node.LocalScale.X));
            var reach = Math.Min(Room(room.X, toMiddle.X), Room(room.Z, toMiddle.Z));
            node.LocalPosition += toMiddle * Math.Min(Math.Abs(off), reach);
        }
    }

    /// <summary>How far a sign may go along a direction of a plot before its ring meets the fence on that axis.</summary>
    private static float Room(float room, float along) =>
        room <= 0 ? 0 : Math.Abs(along) < 1e-4f ? float.MaxValue : room / Math.Abs(along);
}
