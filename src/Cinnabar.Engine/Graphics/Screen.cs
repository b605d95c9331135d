namespace Cinnabar.Engine.Graphics;

/// <summary>The logical screen, whatever the window's size. Its origin is its centre, and y is up.</summary>
public static class Screen
{
    public const float Width = 1080;
    public const float Height = 1920;

    public static Vector2 Size => new(Width, Height);

    public static bool Contains(Vector2 point) => Math.Abs(point.X) <= Width / 2 && Math.Abs(point.Y) <= Height / 2;
}
