namespace Cinnabar.Engine.Canvas;

/// <summary>Hides whatever part of the children lies outside the owner's rectangle, from the eye and from the pointer.</summary>
public sealed class Clipper : Component
{
    /// <summary>Rounds the corners; half the side of a square makes a round window.</summary>
    public float CornerRadius { get; set; }
}
