namespace Cinnabar.Engine.Canvas;

/// <summary>A widget with everything that it inherits from the objects above it.</summary>
public readonly record struct DrawItem(Widget Widget, Rect Rect, DrawState State);

/// <summary>What is handed down the tree while the canvas is walked.</summary>
/// <param name="ToScreen">From the object's own space to the screen.</param>
/// <param name="Alpha">The product of the group alphas.</param>
/// <param name="Clip">The visible part of the screen.</param>
/// <param name="Greyed">Inside a control that shows that it cannot be used.</param>
/// <param name="CatchesPointer">No group above lets the pointer through.</param>
public record struct DrawState(Matrix3x2 ToScreen, float Alpha, ClipRegion Clip, bool Greyed, bool CatchesPointer);

/// <summary>
/// The overlap of all clippers above a widget, and the nearest one with round corners (radius 0 when none has).
/// </summary>
public readonly record struct ClipRegion(Rect Bounds, Rect Rounded, float Radius);
