namespace Cinnabar.Engine.Canvas;

/// <summary>Fades an object together with everything below it.</summary>
public sealed class GroupAlpha : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>False lets the pointer through the whole group.</summary>
    public bool CatchesPointer { get; set; } = true;
}
