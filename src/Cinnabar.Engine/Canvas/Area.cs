namespace Cinnabar.Engine.Canvas;

/// <summary>
/// A rectangle anchored in its parent's (or in the screen, when the parent has none). Its pivot is the owner's local position,
/// so moving either one moves the other.
/// </summary>
public sealed class Area : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    [Authored] private Vector2 anchorMin = Middle;
    [Authored] private Vector2 anchorMax = Middle;
    [Authored] private Vector2 pivot = Middle;
    [Authored] private Vector2 extraSize = new(100);
    [Authored] private Vector2 size = new(100);

    // The point of the parent that Offset counts from, as last applied to the owner's position.
    [Authored] private Vector2 origin;

    /// <summary>The lower left anchor, as a fraction of the parent.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    /// <summary>The upper right anchor, as a fraction of the parent.</summary>
    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    /// <summary>The point that the rectangle is placed by and turns about, as a fraction of itself.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>How much larger the rectangle is than the span between its anchors.</summary>
    public Vector2 ExtraSize
    {
        get => extraSize;
        set => Change(ref extraSize, value);
    }

    /// <summary>The pivot's distance from the anchors.</summary>
    public Vector2 Offset
    {
        get => new Vector2(Owner.LocalPosition.X, Owner.LocalPosition.Y) - origin;
        set => Owner.LocalPosition = new Vector3(origin + value, Owner.LocalPosition.Z);
    }

    public Vector2 Size
    {
        get => size;
        set => ExtraSize = value - ParentRect.Size * (anchorMax - anchorMin);
    }

    public float Width
    {
        get => size.X;
        set => Size = size with { X = value };
    }

    public float Height
    {
        get => size.Y;
        set => Size = size with { Y = value };
    }

    /// <summary>The rectangle in the owner's own space.</summary>
    public Rect LocalRect => new(-size * pivot, size * (Vector2.One - pivot));

    public Rect ScreenRect => LocalRect.Transform(ToScreen);

    public Matrix3x2 ToScreen => Flatten(Owner.WorldMatrix);

    private Rect ParentRect => Owner.Parent?.Get<Area>()?.LocalRect ?? Rect.Around(Vector2.Zero, Screen.Size);

    /// <summary>Puts both anchors on one point of the parent, keeping the size and the offset.</summary>
    public void AnchorTo(Vector2 fraction)
    {
        anchorMin = anchorMax = fraction;
        extraSize = size;
        Follow(resizedSelf: false);
    }

    /// <summary>Covers the parent, less the margins.</summary>
    public void Stretch(Insets margins = default)
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        Follow(resizedSelf: false);
        SetInsets(new Vector2(margins.Left, margins.Bottom), new Vector2(-margins.Right, -margins.Top));
    }

    /// <summary>A screen point in the owner's own space; not a number while the owner is scaled to nothing.</summary>
    public Vector2 FromScreen(Vector2 point)
    {
        Matrix3x2.Invert(ToScreen, out Matrix3x2 inverse);
        return Vector2.Transform(point, inverse);
    }

    internal static Matrix3x2 Flatten(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    internal override void WhenAttached()
    {
        origin = ParentRect.Center;
        Follow(resizedSelf: true);
    }

    internal override void WhenChildrenChanged() => Layout.Invalidate(Owner);

    // A move keeps either the place on the screen or the offset from the anchors.
    internal override void WhenReparented(bool keptWorldPose)
    {
        var position = Owner.LocalPosition;
        Follow(resizedSelf: false);
        if (keptWorldPose)
        {
            Owner.LocalPosition = position;
        }
    }

    protected internal override void WhenEnabled() => Layout.Invalidate(Owner.Parent);

    protected internal override void WhenDisabled() => Layout.Invalidate(Owner.Parent);

    /// <summary>
    /// Places the corners from the anchors: the lower left one by <paramref name="lower"/>, the upper right one by
    /// <paramref name="upper"/>, which is negative when that corner lies inside.
    /// </summary>
    private void SetInsets(Vector2 lower, Vector2 upper)
    {
        ExtraSize = upper - lower;
        Offset = lower + extraSize * pivot;
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting != value)
        {
            setting = value;
            Follow(resizedSelf: true);
        }
    }

    private void Follow(bool resizedSelf)
    {
        var parent = ParentRect;
        var newOrigin = parent.At(anchorMin + (anchorMax - anchorMin) * pivot);
        var newSize = parent.Size * (anchorMax - anchorMin) + extraSize;
        if (newOrigin != origin)
        {
            var offset = Offset;
            origin = newOrigin;
            Offset = offset;
        }

        if (newSize == size && !resizedSelf)
        {
            return;
        }

        size = newSize;
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            Owner.Children[i].Get<Area>()?.Follow(resizedSelf: false);
        }

        Layout.Invalidate(Owner);
        Layout.Invalidate(Owner.Parent);
    }
}
