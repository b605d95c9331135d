using Cinnabar.Engine.Picking;

namespace Cinnabar.Engine.Navigation;

// A walker who keeps a spacing steps aside from the others by drawing his bodies beside his path, never by slowing down or
// leaving it: when and where he arrives is his path's alone, so the game plays the same at every frame rate, and only the
// picture of him differs.
public sealed partial class NavAgent
{
    /// <summary>The farthest a body is drawn from its place on its path, beside, behind or ahead of it.</summary>
    private const float MostAside = 0.9f;

    /// <summary>Of the walking speed, how fast a body drifts aside or back: enough to read as a swerve, not a jump.</summary>
    private const float Drift = 0.6f;

    /// <summary>
    /// Of the distance still to walk, how far aside a body may be, so that it comes back onto the path as it nears the goal and
    /// stands exactly there.
    /// </summary>
    private const float Landing = 0.6f;

    /// <summary>Others this much further off than the spacing hold a body where it is, so that it does not sway.</summary>
    private const float Hold = 1.4f;

    /// <summary>Seconds ahead in which a walker sees another coming, so that it is aside when they meet head on.</summary>
    private const float LookAhead = 0.4f;

    /// <summary>
    /// Two walkers turn the same way round from straight away from each other, by about 35 degrees, so that one who walks
    /// right behind another, or meets him head on, still has a side to go to, and the other the opposite one.
    /// </summary>
    private static readonly (float Cos, float Sin) Swerve = (MathF.Cos(0.6f), MathF.Sin(0.6f));

    /// <summary>
    /// How far along his path the walker looks for the ground to narrow: as far as he walks while his body drifts in from as
    /// far aside as it goes.
    /// </summary>
    private const float Foresight = MostAside / Drift;

    /// <summary>
    /// Triangles of the ground by the walker, his next corner, halfway to where he looks ahead and there: where searches begin.
    /// </summary>
    private int groundHint = -1, midwayHint = -1, aheadHint = -1, cornerHint = -1;

    /// <summary>How far this walker keeps from others who keep a spacing too, by stepping aside. 0 keeps none.</summary>
    public float Spacing { get; set; }

    /// <summary>
    /// One who keeps no spacing himself is still stepped aside from by those who do, as a wall is: he is seen in the crowd,
    /// and only the looking about is spared him.
    /// </summary>
    public bool IsGivenWay { get; set; }

    /// <summary>
    /// One who walks the same way as this walker, beside or behind him, and the wider spacing the two keep from each other:
    /// at the spacing kept from strangers, two walking abreast are drawn with their heads and sleeves on one another.
    /// </summary>
    private (NavAgent? Agent, float Spacing) companion;

    /// <summary>Has this walker and another keep a wider spacing from each other than from anyone else, both ways.</summary>
    public void WalkWith(NavAgent other, float spacing)
    {
        companion = (other, spacing);
        other.companion = (this, spacing);
    }

    /// <summary>Stopped short by <see cref="Halt"/>: the body stays where it is drawn until he walks or is moved.</summary>
    private bool isHalted;

    /// <summary>The objects drawn for the walker, children of its own, which stand aside for it; the shown ones move.</summary>
    public List<SceneObject> Bodies { get; set; } = [];

    /// <summary>Shapes on the walker's own object that stand aside with his bodies, and how far they stand aside now.</summary>
    [Authored] private readonly List<Collider> shapes = [];
    [Authored] private Vector3 shapesAside;

    /// <summary>How far from its place on its path, on the ground, the walker's bodies are drawn.</summary>
    public Vector3 Aside { get; private set; }

    /// <summary>The frame in which the crowd was last gathered with this walker in it, and his place in its roster.</summary>
    internal (long Frame, int Order) Gathered { get; set; } = (-1, 0);

    /// <summary>Where the walker is seen to stand.</summary>
    public Vector3 Drawn => Owner.Position + Aside;

    /// <summary>
    /// Has a shape on the walker's own object stand aside with his bodies, as the box he is tapped by must, so that a tap finds
    /// him where the player sees him. A shape that the game's logic feels for, as a door does, stays on his path.
    /// </summary>
    public void MoveWithBodies(Collider shape)
    {
        shape.Center += shapesAside;
        shapes.Add(shape);
    }

    private void StepAside(Crowd? crowd, Vector2 seenAt)
    {
        // The body only ever drifts towards where it should be drawn, however suddenly that changes, so it never jumps: in
        // from the path's end as the goal nears, and from walls and furniture before it meets them.
        var pace = Speed * Time.Delta;
        if (IsWalking)
        {
            var room = Landing * RemainingDistance;
            var wanted = OnGround((crowd is null ? default : AsideFrom(crowd, seenAt)).ClampLength(room));

            // A new way that ends nearer than the old one draws the body in no faster than the end of a way does.
            var most = MathF.Max(room, Aside.Length() - (Landing * pace));
            DrawAside(Aside.MoveTowards(wanted, Drift * pace).ClampLength(most));
        }
        else if (!isHalted || Vector3.DistanceSquared(Owner.Position, lastPosition) > 1e-6f)
        {
            isHalted = false;
            DrawAside(Aside.MoveTowards(default, pace));
        }
    }

    /// <summary>
    /// As much of an offset as the ground takes where the walker is, at the corner he comes to next and a little way on along
    /// his path, so that his body is drawn in before a doorway or a narrow place and is already there when he comes to it.
    /// </summary>
    private Vector3 OnGround(Vector3 aside)
    {
        if (aside == default || NavSurface.Current is not { } ground)
        {
            return aside;
        }

        // Halfway as well: a straight leg that passes close by a doorway's post has the post between the two ends.
        var (here, next) = (Owner.Position, nextPoint);
        var midway = Along(here, ref next, Foresight / 2);
        var ahead = Along(midway, ref next, Foresight / 2);
        var leg = nextPoint < path.Count ? (path[nextPoint] - here).Flat() : default;

        // Between the two, the way may turn close by a doorway's post, which an offset that fits at both ends would cut through.
        var corner = leg.Length() < Foresight && nextPoint < path.Count - 1 ? path[nextPoint] : (Vector3?)null;
        var onGround = Fit(aside);
        if (onGround.LengthSquared() >= aside.LengthSquared() - 1e-6f || leg.LengthSquared() < 1e-8f)
        {
            return onGround;
        }

        // Beside a wall the sideways part has nowhere to go, and clamping the whole offset would lose the part behind as well:
        // walkers in a file along the ground's edge then stay inside each other. One who should fall back still can, along
        // the leg he is on, which lies behind him on the ground; not ahead, nor near the leg's end, where round the corner
        // that offset would stand sideways in a wall or a post.
        var heading = Vector3.Normalize(leg);
        var walked = nextPoint > 0 && corner is null ? Vectors.GroundDistance(here, path[nextPoint - 1]) : 0;
        var back = Math.Clamp(Vector3.Dot(aside, heading), -walked, 0);
        var lengthwise = back < 0 ? Fit(heading * back) : default;
        return lengthwise.LengthSquared() > onGround.LengthSquared() ? lengthwise : onGround;

        Vector3 Fit(Vector3 offset)
        {
            var near = Vectors.GroundDistance(here, ground.Reach(here, here + offset, ref groundHint));
            var half = Vectors.GroundDistance(midway, ground.Reach(midway, midway + offset, ref midwayHint));
            var far = Vectors.GroundDistance(ahead, ground.Reach(ahead, ahead + offset, ref aheadHint));
            var turn = corner is { } at ? Vectors.GroundDistance(at, ground.Reach(at, at + offset, ref cornerHint)) : far;
            return offset.ClampLength(MathF.Min(MathF.Min(near, half), MathF.Min(far, turn)));
        }
    }

    /// <summary>Where off its path the walker would be drawn to keep its spacing from those around it.</summary>
    private Vector3 AsideFrom(Crowd crowd, Vector2 me)
    {
        var leg = (path[nextPoint] - Owner.Position).XZ();
        if (leg.LengthSquared() < 1e-8f)
        {
            return Aside;
        }

        var heading = Vector2.Normalize(leg);
        var side = new Vector2(-heading.Y, heading.X);
        var mine = Gathered.Frame == Time.FrameCount ? Gathered.Order : int.MaxValue;
        var widest = companion.Agent is null ? Spacing : MathF.Max(Spacing, companion.Spacing);
        var (held, push, near) = (widest * Hold, Vector2.Zero, false);

        // Those who could come within reach in the time looked ahead, even head on, stand in a box stretched ahead.
        var ahead = me + (heading * 2 * Speed * LookAhead);
        var (low, high) = (Vector2.Min(me, ahead) - new Vector2(held), Vector2.Max(me, ahead) + new Vector2(held));
        var ((fromX, fromZ), (toX, toZ)) = (Crowd.SquareOf(low), Crowd.SquareOf(high));
        for (var x = fromX; x <= toX; x++)
        {
            for (var z = fromZ; z <= toZ; z++)
            {
                if (crowd.In((x, z)) is not { } square)
                {
                    continue;
                }

                foreach (var seen in square)
                {
                    var spacing = seen.Agent == companion.Agent ? companion.Spacing : Spacing;
                    if (seen.Agent != this && Closest(me, heading * Speed, seen) is var closest
                        && closest.Length() < spacing * Hold)
                    {
                        near = true;
                        push += Away(closest, me - seen.Position, seen.Order < mine, side)
                            * MathF.Max(0, spacing - closest.Length());
                    }
                }
            }
        }

        if (!near)
        {
            return default;
        }

        var drawn = Aside.XZ() + push;
        return new Vector3(drawn.X, 0, drawn.Y).ClampLength(MostAside);
    }

    /// <summary>Where the other will be, from this walker, when the two come nearest within the time looked ahead.</summary>
    private static Vector2 Closest(Vector2 me, Vector2 velocity, Crowd.Seen other)
    {
        var (apart, closing) = (me - other.Position, velocity - other.Velocity);
        var speed = closing.LengthSquared();
        var when = speed < 1e-6f ? 0 : Math.Clamp(-Vector2.Dot(apart, closing) / speed, 0, LookAhead);
        return apart + (closing * when);
    }

    /// <summary>
    /// Which way to go from another. One who is more beside than ahead or behind goes straight away;
    /// of two in a line or head on, both turn the same way round from straight away, so that they part to either side. Two on
    /// one spot part by their places in the roster.
    /// </summary>
    private static Vector2 Away(Vector2 closest, Vector2 apart, bool cameEarlier, Vector2 side)
    {
        var away = closest.LengthSquared() > 1e-4f ? closest : apart.LengthSquared() > 1e-8f ? apart
            : new Vector2(cameEarlier ? -1 : 1, 0);
        away = Vector2.Normalize(away);
        return MathF.Abs(Vector2.Dot(away, side)) >= Swerve.Sin ? away
            : new((away.X * Swerve.Cos) - (away.Y * Swerve.Sin), (away.X * Swerve.Sin) + (away.Y * Swerve.Cos));
    }

    private void DrawAside(Vector3 aside)
    {
        if (aside == Aside && aside == default)
        {
            return;
        }

        Aside = aside;
        var drawn = Owner.ToLocal(Owner.Position + aside);
        foreach (var body in Bodies)
        {
            if (body.ActiveSelf && body.Parent == Owner)
            {
                body.LocalPosition = drawn;
            }
        }

        foreach (var shape in shapes)
        {
            shape.Center += drawn - shapesAside;
        }

        shapesAside = drawn;
    }
}
