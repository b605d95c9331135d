/*
 * Turns pointer and wheel events into a position for the content's pivot, in the viewport's local
 * space. A drag writes that position directly while LateTick only measures its velocity; after the
 * drag, Glide spends the velocity and the wheel distance still owed. Home and Travel are worked
 * out anew on each use, so resizing the content or the viewport moves the limits that Clamp
 * applies. Content must be set, under a parent, before the first tick.
 */
namespace Cinnabar.Engine.Canvas;

/// <summary>
/// Moves its content behind the content's parent, by dragging or by the wheel. It coasts, and springs back at the ends.
/// </summary>
public sealed class ScrollView : Component, IDragReceiver, IWheelReceiver
{
    private const float Friction = 4;
    private const float SpringRate = 14;
    private const float OverdragGive = 0.35f;
    private const float WheelDistance = 190;
    private const float WheelRate = 18;
    private const float RestSpeed = 8;

    private bool isDragging;
    private Vector2 grabbed;
    private Vector2 lastPosition;
    private Vector2 velocity;
    private Vector2 wheelLeft;

    public Area Content { get; set; } = null!;

    public Area Viewport => Content.Owner.Parent!.Area;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>Whether the content keeps moving after a flick.</summary>
    public bool Coasts { get; set; } = true;

    /// <summary>How far the view is from the content's left (x) and bottom (y) end, from 0 to 1.</summary>
    public Vector2 Progress
    {
        get => new(HorizontalProgress, VerticalProgress);
        set => (HorizontalProgress, VerticalProgress) = (value.X, value.Y);
    }

    public float HorizontalProgress
    {
        get => Travel.X > 0 ? (Home.X - Position.X) / Travel.X : 0;
        set => Jump(Position with { X = Home.X - value * Travel.X });
    }

    public float VerticalProgress
    {
        get => Travel.Y > 0 ? 1 - (Position.Y - Home.Y) / Travel.Y : 1;
        // Y grows upwards, so scrolling down raises the content: with 400 of travel, 0.25 puts it
        // 300 above Home.
        set => Jump(Position with { Y = Home.Y + (1 - value) * Travel.Y });
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private Vector2 Travel => Vector2.Max(Vector2.Zero, Content.Size - Viewport.Size);

    /// <summary>
    /// Where the content rests unscrolled: at the top left, or by its pivot along an axis on which it is too small to scroll.
    /// </summary>
    private Vector2 Home
    {
        get
        {
            // The spare makes a short axis count as long as the viewport: content 60 wide in a
            // viewport 100 wide, with its pivot at 0.5, rests centred, 50 from the left edge.
            var spare = Vector2.Max(Vector2.Zero, Viewport.Size - Content.Size);
            return Viewport.LocalRect.At(Vector2.UnitY) + (Content.Size + spare) * (Content.Pivot - Vector2.UnitY);
        }
    }

    private Vector2 Position
    {
        get => new(Content.Owner.LocalPosition.X, Content.Owner.LocalPosition.Y);
        // Axes holds 0 or 1, so an axis that does not scroll keeps its coordinate whatever is
        // asked for.
        set => Content.Owner.LocalPosition = new Vector3(Vector2.Lerp(Position, value, Axes), 0);
    }

    public void Stop() => velocity = wheelLeft = Vector2.Zero;

    public void WhenDragBegan(PointerEvent pointer)
    {
        Stop();
        isDragging = true;
        lastPosition = Position;
        grabbed = Position - Viewport.FromScreen(pointer.Position);
    }

    public void WhenDragged(PointerEvent pointer)
    {
        var wanted = grabbed + Viewport.FromScreen(pointer.Position);
        // FromScreen gives no number while the viewport is scaled to nothing, and writing that
        // would lose the content's position.
        if (float.IsFinite(wanted.X))
        {
            // Past an end the content follows only in part: a pull 100 too far shows as 35.
            Position = Vector2.Lerp(Clamp(wanted), wanted, OverdragGive);
        }
    }

    public void WhenDragEnded(PointerEvent pointer) => isDragging = false;

    public void WhenWheeled(float notches) =>
        wheelLeft += notches * WheelDistance * (Vertical ? -Vector2.UnitY : Vector2.UnitX);

    protected internal override void LateTick()
    {
        float seconds = Time.RealDelta;
        // Without coasting the velocity stays at the zero that Stop left, so a release carries
        // nothing on.
        if (isDragging && Coasts && seconds > 0)
        {
            velocity = Vector2.Lerp(velocity, (Position - lastPosition) / seconds, Approach(SpringRate));
            lastPosition = Position;
        }
        else if (!isDragging)
        {
            Glide(seconds);
        }
    }

    /// <summary>
    /// The share of a gap to close this frame, decaying alike at any frame rate: rate 14 over 1/60
    /// s gives about 0.21.
    /// </summary>
    private static float Approach(float rate) => 1 - MathF.Exp(-rate * Time.RealDelta);

    private void Glide(float seconds)
    {
        var position = Position + velocity * seconds;
        if (wheelLeft.Length() > 0.5f)
        {
            var step = wheelLeft * Approach(WheelRate);
            wheelLeft -= step;
            position = Clamp(position + step);
        }

        // An axis that does not scroll is left out, because the Position setter could not correct
        // it and it would brake the other for good.
        var overshoot = (position - Clamp(position)) * Axes;
        velocity *= 1 - Approach(overshoot == Vector2.Zero ? Friction : 2 * SpringRate);
        if (velocity.Length() < RestSpeed)
        {
            velocity = Vector2.Zero;
        }

        position -= overshoot * (overshoot.Length() < 0.5f ? 1 : Approach(SpringRate));
        if (position != Position)
        {
            Position = position;
        }
    }

    private void Jump(Vector2 position)
    {
        Stop();
        Position = position;
    }

    private Vector2 Clamp(Vector2 position) =>
        Vector2.Clamp(position, Home - Travel * Vector2.UnitX, Home + Travel * Vector2.UnitY);
}
