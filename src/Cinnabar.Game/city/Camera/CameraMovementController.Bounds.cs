namespace Cinnabar.Game.City;

public sealed partial class CameraMovementController
{
    /// <summary>
    /// Moves a camera position by a displacement on the ground, but no further than the box. The box is square to the world and
    /// the picture is turned against it, so a plain clamp at one of its sides would turn a drag into a slide along that side,
    /// which on the screen runs partly back against the pointer. The displacement is split instead into its part across the
    /// screen and its part up the screen, and each goes along its own way as far as the box lets it: the city follows the
    /// pointer on each of the screen's axes, or stops at its edge, and never moves against it.
    /// </summary>
    public Vector3 MovedWithin(Vector3 position, Vector3 displacement)
    {
        var across = Owner.Right.Flat().Normalized();
        var up = Owner.Forward.Flat().Normalized();
        var moved = Confined(position);
        moved = Clipped(moved, across * Vector3.Dot(displacement, across));
        return Clipped(moved, up * Vector3.Dot(displacement, up));
    }

    // The box's lower and upper corners are marks on the ground, so only their X and Z count.
    private Vector3 Clipped(Vector3 from, Vector3 move)
    {
        var (low, high) = (cameraBound1.Position, cameraBound2.Position);
        var share = Math.Min(Reach(from.X, move.X, low.X, high.X), Reach(from.Z, move.Z, low.Z, high.Z));
        return Confined(from + (move * share));
    }

    // The share of a move along one axis that stays between the bounds.
    private static float Reach(float from, float move, float low, float high) =>
        move > 0 ? Math.Clamp((high - from) / move, 0, 1)
        : move < 0 ? Math.Clamp((low - from) / move, 0, 1)
        : 1;
}
