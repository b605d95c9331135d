namespace CFramework;

/// <summary>
/// Keeps a flying icon off the figures it passes: near one it shrinks until its edge no longer reaches the words, and grows
/// back as it leaves them, so that a coin landing beside a counter never hides the sum it is about to change.
/// </summary>
public sealed class ShyOfFigures : Component
{
    /// <summary>Where the figures lie on the screen now: a figure may change its width as the coins land.</summary>
    public Func<IEnumerable<Rect>> Figures { get; set; } = () => [];

    /// <summary>The icon's size away from the figures, as a share of its own.</summary>
    public float Largest { get; set; } = 1;

    /// <summary>The room left between the icon's edge and a figure.</summary>
    public const float Gap = 4;

    // After the frame's tweens, so that the size fits where the icon is drawn.
    protected override void LateTick()
    {
        var (centre, radius) = (Owner.Area.ScreenRect.Center, Owner.Area.Size.X * Owner.Parent!.Scale.X / 2);
        if (radius <= 0)
        {
            return;
        }

        // Clear of a box along either axis is clear of it: the icon may come as near as its far side along the nearer one.
        var room = Figures().Select(words => MathF.Max(Outside(centre.X, words.Min.X, words.Max.X),
            Outside(centre.Y, words.Min.Y, words.Max.Y))).Append(float.PositiveInfinity).Min();
        var scale = Math.Clamp((room - Gap) / radius, 0, Largest);
        Owner.LocalScale = new Vector3(scale, scale, 1);
    }

    private static float Outside(float at, float min, float max) => MathF.Max(0, MathF.Max(min - at, at - max));
}
