/*
 * Walks the object tree below each outermost layer, handing down the state gathered so far, so
 * that each listed widget carries its own screen matrix, alpha, clip and pointer flag. Build
 * queues the outermost layers, Visit recurses through one layer's objects, and VisitChild queues a
 * nested layer instead of descending into it. Each layer fills one span of items, and sorting the
 * spans gives the drawing order. The returned list is a reused buffer that the next Build empties.
 */
namespace Cinnabar.Engine.Canvas;

/// <summary>Flattens the layers into widgets in drawing order. The buffers are kept from frame to frame.</summary>
internal sealed class DrawList
{
    // Outlines and overflowing text reach a little beyond their rectangles.
    private const float CullMargin = 120;

    private static readonly ClipRegion WholeScreen = new(Rect.Around(Vector2.Zero, Screen.Size), default, 0);

    private readonly List<(CanvasLayer Layer, DrawState State)> layers = [];
    private readonly List<DrawItem> items = [];
    private readonly List<(int Order, int Start, int End)> spans = [];
    private readonly List<DrawItem> sorted = [];
    private bool showPresses;

    /// <param name="all">Every enabled layer.</param>
    /// <param name="withPresses">Whether pressed buttons sink. Hit tests say no, or a button would slip from under the
    /// pointer.</param>
    public List<DrawItem> Build(IReadOnlyList<CanvasLayer> all, bool withPresses)
    {
        showPresses = withPresses;
        layers.Clear();
        items.Clear();
        spans.Clear();
        sorted.Clear();
        for (int i = 0; i < all.Count; i++)
        {
            var layer = all[i];
            if (!CanvasSystem.IsOnCanvas(layer.Owner.Parent))
            {
                var above = layer.Owner.Parent is { } parent ? Area.Flatten(parent.WorldMatrix) : Matrix3x2.Identity;
                layers.Add((layer, new DrawState(above, 1, WholeScreen, false, true)));
            }
        }

        // Visiting a layer appends the ones nested in it.
        for (int i = 0; i < layers.Count; i++)
        {
            // The list grows during Visit, so the loop goes by index; a foreach would throw.
            int start = items.Count;
            Visit(layers[i].Layer.Owner, layers[i].State);
            spans.Add((layers[i].Layer.Order, start, items.Count));
        }

        // Tuples compare by order and then by start, so layers of equal order stay as visited, a
        // parent before the layers nested in it.
        spans.Sort();
        foreach ((_, int start, int end) in spans)
        {
            for (int i = start; i < end; i++)
            {
                sorted.Add(items[i]);
            }
        }

        return sorted;
    }

    private void Visit(SceneObject node, DrawState state)
    {
        state.ToScreen = Area.Flatten(node.LocalMatrix) * state.ToScreen;
        // An object flattened to nothing drops its whole subtree, nested layers included.
        if (state.ToScreen.GetDeterminant() == 0)
        {
            return;
        }

        var widget = node.Get<Widget>();
        var rect = (widget?.Area ?? node.Get<Area>())?.LocalRect ?? default;
        Inherit(node, rect, ref state);
        if (widget is { Enabled: true } && !rect.Transform(state.ToScreen).Grow(CullMargin).Intersect(state.Clip.Bounds).IsEmpty)
        {
            items.Add(new DrawItem(widget, rect, state));
        }

        // This follows the adding of the widget, so a clipper cuts its children but not its own
        // widget. A radius of 10 on a rectangle 200 wide that appears 100 wide becomes 5. A square
        // clipper keeps the rounded window from above.
        if (node.Get<Clipper>() is { Enabled: true } clipper)
        {
            var window = rect.Transform(state.ToScreen);
            var bounds = window.Intersect(state.Clip.Bounds);
            state.Clip = clipper.CornerRadius > 0
                ? new ClipRegion(bounds, window, clipper.CornerRadius * window.Width / rect.Width)
                : state.Clip with { Bounds = bounds };
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            VisitChild(node.Children[i], state);
        }
    }

    private void VisitChild(SceneObject child, DrawState state)
    {
        if (!child.ActiveSelf)
        {
            return;
        }

        if (child.Get<CanvasLayer>() is { Enabled: true } nested)
        {
            // A nested layer inherits matrix, alpha and flags but escapes the clippers above it.
            layers.Add((nested, state with { Clip = WholeScreen }));
        }
        else
        {
            Visit(child, state);
        }
    }

    private void Inherit(SceneObject node, Rect rect, ref DrawState state)
    {
        if (node.Get<GroupAlpha>() is { Enabled: true } group)
        {
            state.Alpha *= group.Alpha;
            state.CatchesPointer &= group.CatchesPointer;
        }

        if (node.Get<Control>() is { } control)
        {
            state.Greyed |= control.GreysWhenUnusable && !control.Interactable;
            if (showPresses && control is Button button)
            {
                // Multiplied from the left, the sinking acts in the button's own space and carries
                // its children along.
                state.ToScreen = button.Sinking(rect) * state.ToScreen;
            }
        }
    }
}
