namespace CFramework;

/// <summary>Keeps the open panels, gives each its sort order and plays its open and close effects.</summary>
public sealed partial class UIManager(IAssetManager assetMgr, ICacheManager cacheMgr, eUIType uiType, eUIMatchType matchType)
    : IUIManager
{
    public const float ANIM_SEC = 0.3f;

    /// <summary>The top bar's order. Panels without an order of their own stay below it.</summary>
    private const int FirstFixedOrder = 993;

    /// <summary>Leaves room for the mask below each panel.</summary>
    private const int OrderStep = 2;

    public readonly eUIMatchType matchType = matchType;

    private readonly List<UIObject> m_currentUI = [];

    // A panel is listed only after its Init, which may open others on top of it.
    private readonly List<UIObject> initialising = [];

    private SceneObject? uiRoot;
    private Camera? uiCam;

    private readonly List<UIObject> maskUIs = [];
    private SceneObject? mask;

    public IReadOnlyList<UIObject> Panels => m_currentUI;

    public T Add<T>(bool playSound = true) where T : UIObject, new()
    {
        if (Get<T>() is { PendingClose: { } finishClosing } leaving)
        {
            finishClosing();
            leaving.m_go.SetActive(m_currentUI.Contains(leaving));
        }

        if (Get<T>() is { } open)
        {
            var wasHidden = !open.m_go.ActiveSelf;
            open.Show();
            if (wasHidden)
            {
                MarkCome(open);
            }

            return open;
        }

        var panel = new T { m_go = Add(typeof(T).Name) };
        if (panel.GetCurrentSortLayer() == UIObject.AnySortLayer)
        {
            panel.SetCurrentSortLayer(NextOrder());
        }

        panel.m_go.GetOrAdd<CanvasLayer>().Order = panel.GetCurrentSortLayer();
        MarkCome(panel);
        Initialise(panel);
        UIPanelTweenCtrl.Play(panel.m_go, UIConfig.GetUIConfig<T>()?.m_inEffects ?? [], ANIM_SEC);
        return panel;
    }

    public T? Get<T>() where T : UIObject
    {
        foreach (var panel in m_currentUI)
        {
            if (panel.GetType() == typeof(T))
            {
                return (T)panel;
            }
        }

        return null;
    }

    public void Close<T>(bool playSound = true, bool force = false) where T : UIObject
    {
        if (Get<T>() is not { IsClosing: false } panel)
        {
            return;
        }

        if (!UIPanelTweenCtrl.Play(panel.m_go, UIConfig.GetUIConfig<T>()?.m_outEffects ?? [], ANIM_SEC))
        {
            Close(panel, force);
            return;
        }

        panel.DisableButtons();
        panel.WhenClosing();
        WithdrawMask(panel);
        panel.PendingClose = () => Close(panel, force);
        SupportBehavior.inst?.AddCbAfter(ANIM_SEC, panel.PendingClose);
    }

    /// <summary>Closes a panel at once, without its effect.</summary>
    public void Close(UIObject ui, bool force)
    {
        if (ui.PendingClose is { } pending)
        {
            SupportBehavior.inst?.RemoveCb(pending);
            ui.PendingClose = null;
        }

        if (ui.isSystemUI && !force)
        {
            ui.Hide();
        }
        else if (m_currentUI.Remove(ui))
        {
            ui.Close();
        }
    }

    public void ClearAll()
    {
        foreach (var panel in m_currentUI.AsEnumerable().Reverse().ToList())
        {
            Close(panel, force: false);
        }
    }

    private void Initialise(UIObject panel)
    {
        initialising.Add(panel);
        try
        {
            panel.Init();
            m_currentUI.Add(panel);
        }
        finally
        {
            initialising.Remove(panel);
        }
    }

    // A panel that opens in the frame of a click, or of Esc, answers the player; any other came by itself, as a line at the
    // hour or an offer does, and must not take a click that the player aimed at what it has just covered.
    private static void MarkCome(UIObject panel) => panel.m_go.Need<CanvasLayer>().MarkCome(ComesUnbidden);

    private static bool ComesUnbidden => !Pointer.WentUp && !CloseKey.IsPressing;

    // Counted from the panels that are open now, so that no length of play carries an order past the top bar's.
    private int NextOrder() => OrderStep + m_currentUI.Concat(initialising)
        .Select(panel => panel.GetCurrentSortLayer())
        .Where(order => order < FirstFixedOrder)
        .Append(0)
        .Max();
}
