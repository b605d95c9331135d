namespace Cinnabar.Engine.Graphics;

/// <summary>A component that poses the jointed mesh on its own object, and does that work only when asked.</summary>
public interface IJointSource
{
    Matrix4x4[]? JointsForDrawing();
}
