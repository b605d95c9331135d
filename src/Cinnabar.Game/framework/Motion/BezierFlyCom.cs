/*
 * A fly call fixes the curve and the take-off in game time, replacing any flight under way, and
 * the tick then steers by it. The object chases a point that runs along the curve instead of
 * sitting on it, so it trails behind and arrives by distance, not when the seconds are up.
 */
namespace CFramework;

/// <summary>Flies its object to a point along a randomly bent curve.</summary>
public sealed class BezierFlyCom : Component
{
    private const float Bend = 1 / 3f;
    private const float ChaseShare = 0.3f;

    /// <summary>Whether the whole object goes on arrival, or only this component.</summary>
    public bool autoDestroy = true;

    private Flight? flight;

    public void LocalFlyTo(float delay, Vector3 pos, float sec, float stopDis, bool is2D, Action<SceneObject>? onArrive) =>
        flight = new(Curve(Owner.LocalPosition, pos, sec, is2D), TimeScaleStatic.inst.gameTime + delay, stopDis, true, onArrive);

    public void WorldFlyTo(float delay, Vector3 pos, float sec, float stopDis, bool is2D, Action<SceneObject>? onArrive) =>
        flight = new(Curve(Owner.Position, pos, sec, is2D), TimeScaleStatic.inst.gameTime + delay, stopDis, false, onArrive);

    public void Reset()
    {
        flight = null;
        autoDestroy = true;
    }

    protected override void Tick()
    {
        if (flight is not var (bezier, takeOff, stopDistance, isLocal, onArrive) || TimeScaleStatic.inst.gameTime <= takeOff)
        {
            return;
        }

        var ahead = bezier.GetPointAt(TimeScaleStatic.inst.gameTime - takeOff);
        // The share is corrected for frame rate: 0.3 of the gap in a frame at 120 a second becomes
        // 1 - 0.7² = 0.51 at 60.
        var next = Vector3.Lerp(isLocal ? Owner.LocalPosition : Owner.Position, ahead, PerFrame.Share(ChaseShare));
        // The comparison is strict, so a stop distance of zero would never count as arrival.
        var arrives = Vector3.Distance(next, bezier.m_end) < stopDistance;
        next = arrives ? bezier.m_end : next;
        Owner.LocalPosition = isLocal ? next : Owner.Parent?.ToLocal(next) ?? next;
        if (arrives)
        {
            onArrive?.Invoke(Owner);
            // Read after the callback, so onArrive can still change autoDestroy for this arrival.
            Action leave = autoDestroy ? Owner.Destroy : Remove;
            leave();
        }
    }

    private static Bezier Curve(Vector3 from, Vector3 to, float sec, bool is2D)
    {
        var middle = (from + to) / 2;
        var control = is2D
            ? (middle.XY() + Dice.InsideCircle() * from.DistanceXY(to) * Bend).WithZ()
            : middle + RandomDirection() * Vector3.Distance(from, to) * Bend;
        return new Bezier(from, to, control, sec);
    }

    private static Vector3 RandomDirection()
    {
        // An even draw of height, with the circle narrowed to match, spreads directions evenly
        // over the sphere: height 0.6 leaves a radius of 0.8.
        var height = Dice.Range(-1f, 1f);
        return (Dice.InsideCircle().Normalized() * MathF.Sqrt(1 - height * height)).OnGround(height);
    }

    private sealed record Flight(Bezier Curve, float TakeOff, float StopDistance, bool IsLocal, Action<SceneObject>? OnArrive);
}
