namespace Cinnabar.Engine.Canvas;

/// <summary>Something drawn in its owner's <see cref="Area"/>. An object carries at most one.</summary>
public abstract class Widget : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Whether the pointer stops at this widget, however transparent it is.</summary>
    public bool CatchesPointer { get; set; }
}
