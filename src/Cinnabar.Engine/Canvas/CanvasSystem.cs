using Cinnabar.Engine.Text;

namespace Cinnabar.Engine.Canvas;

/// <summary>Keeps the layouts up to date and tells the host what to draw and the pointer what it is over.</summary>
public sealed class CanvasSystem : WorldSystem
{
    private readonly DrawList drawList = new();
    private readonly DrawList hitList = new();
    private readonly List<Label> worldLabels = [];
    private readonly List<SceneObject> staleLayouts = [];

    public static CanvasSystem Current => World.Current.System<CanvasSystem>();

    /// <summary>
    /// Another measurer lays out every text again: a label retypesets itself, but the rectangles fitted to its words were
    /// measured by the last one, and the words would spill out of them.
    /// </summary>
    public ITextMeasurer TextMeasurer
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                RefitText();
            }
        }
    } = EstimatingMeasurer.Instance;

    /// <summary>The enabled labels that are on no layer: signs that stand in the scene.</summary>
    public IReadOnlyList<Label> WorldLabels
    {
        get
        {
            worldLabels.Clear();
            var labels = World.Running<Label>();
            for (int i = 0; i < labels.Count; i++)
            {
                if (!IsOnCanvas(labels[i].Owner))
                {
                    worldLabels.Add(labels[i]);
                }
            }

            return worldLabels;
        }
    }

    /// <summary>Set while a layout runs: the sizes that it sets are no reason to run it again.</summary>
    internal bool IsArranging { get; set; }

    /// <summary>The visible widgets from back to front. The list is reused by the next call.</summary>
    public IReadOnlyList<DrawItem> CollectDrawItems()
    {
        RefreshLayouts();
        return drawList.Build(World.Running<CanvasLayer>(), withPresses: true);
    }

    /// <summary>
    /// The topmost object that catches the pointer at a screen point; all of them are added to <paramref name="hits"/>.
    /// </summary>
    public SceneObject? Hit(Vector2 point, List<SceneObject>? hits = null)
    {
        RefreshLayouts();
        var items = hitList.Build(World.Running<CanvasLayer>(), withPresses: false);
        SceneObject? top = null;
        for (int i = items.Count - 1; i >= 0 && (top is null || hits is not null); i--)
        {
            if (Catches(items[i], point))
            {
                top ??= items[i].Widget.Owner;
                hits?.Add(items[i].Widget.Owner);
            }
        }

        return top;
    }

    internal static bool IsOnCanvas(SceneObject? node) =>
        node is not null && (node.Get<CanvasLayer>() is { Enabled: true } || IsOnCanvas(node.Parent));

    internal void MarkStale(SceneObject layoutRoot)
    {
        if (!staleLayouts.Contains(layoutRoot))
        {
            staleLayouts.Add(layoutRoot);
        }
    }

    internal void MarkFresh(SceneObject layoutRoot) => staleLayouts.Remove(layoutRoot);

    protected internal override void AfterLateTick() => RefreshLayouts();

    private static bool Catches(in DrawItem item, Vector2 point) =>
        item.Widget.CatchesPointer
        && item.State.CatchesPointer
        && item.State.Clip.Bounds.Contains(point)
        && Matrix3x2.Invert(item.State.ToScreen, out Matrix3x2 toLocal)
        && item.Rect.Contains(Vector2.Transform(point, toLocal));

    private void RefitText()
    {
        var labels = World.Running<Label>();
        for (int i = 0; i < labels.Count; i++)
        {
            Layout.Invalidate(labels[i].Owner);
        }
    }

    public void RefreshLayouts()
    {
        while (staleLayouts.Count > 0)
        {
            var root = staleLayouts[0];
            staleLayouts.RemoveAt(0);
            if (root.IsAlive())
            {
                Layout.Arrange(root);
            }
        }
    }
}
