namespace Cinnabar.Engine.Canvas;

/// <summary>Tells the parent's layout group how to treat this child.</summary>
public sealed class LayoutHint : Component
{
    /// <summary>The child keeps its own anchors and takes no room.</summary>
    public bool Ignored { get; set; }

    /// <summary>The child's share of the room that the others leave in a row or column; 0 keeps its own size.</summary>
    public float Grow { get; set; }
}
