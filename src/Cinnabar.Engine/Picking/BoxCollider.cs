/*
 * Narrows the ray to the stretch between each pair of opposite faces in turn; whatever remains
 * lies inside the box.
 */
namespace Cinnabar.Engine.Picking;

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    protected override Bounds LocalBounds => Bounds.Around(Center, Size);

    protected override float? Intersect(Vector3 origin, Vector3 direction)
    {
        // Starting at 0, a ray from inside answers 0, and a box behind ends with leave below
        // enter.
        var (enter, leave) = (0f, float.MaxValue);
        for (var axis = 0; axis < 3; axis++)
        {
            var half = Size[axis] / 2;
            if (direction[axis] != 0)
            {
                // Half 0.5, origin -5 and direction 1 give 4.5 and 5.5.
                var (a, b) = ((-half - origin[axis]) / direction[axis], (half - origin[axis]) / direction[axis]);
                (enter, leave) = (Math.Max(enter, Math.Min(a, b)), Math.Min(leave, Math.Max(a, b)));
            }
            else if (Math.Abs(origin[axis]) > half)
            {
                return null;
            }
        }

        return enter <= leave ? enter : null;
    }
}
