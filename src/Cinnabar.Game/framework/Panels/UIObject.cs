namespace CFramework;

/// <summary>
/// The base of every panel: a plain object that owns a copy of the template "UI/" + its class name in lower case.
/// </summary>
public abstract class UIObject
{
    /// <summary>The sort order of a panel that leaves the choice to the manager.</summary>
    public const int AnySortLayer = -1;

    /// <summary>The panel's object, set before <see cref="Init"/>.</summary>
    public SceneObject m_go = null!;

    /// <summary>A system panel is only hidden by a close that is not forced.</summary>
    public bool isSystemUI;

    public bool neediOSScreenFix;
    public Action? onDestroy;
    public int forceDepth = -1;
    public int currentSortLayer = AnySortLayer;

    /// <summary>The panel is playing its close effect.</summary>
    public bool IsClosing => PendingClose is not null;

    internal Action? PendingClose { get; set; }

    public virtual int GetCurrentSortLayer() => currentSortLayer;

    /// <summary>
    /// Shows, on a page that the player may expect Esc to leave, that it stays and what moves it on; answers whether it did.
    /// </summary>
    public virtual bool ShowWhyEscStays() => false;

    public void SetCurrentSortLayer(int l)
    {
        currentSortLayer = l;
        m_go.IfAlive()?.Get<CanvasLayer>()?.Order = l;
    }

    /// <summary>Binds the view and subscribes to events.</summary>
    public virtual void Init()
    {
    }

    public virtual void Hide()
    {
    }

    public virtual void Show()
    {
    }

    /// <summary>
    /// The panel has begun its way out, and takes no more presses; <see cref="Close"/> follows once it has gone.
    /// </summary>
    public virtual void WhenClosing()
    {
    }

    /// <summary>Called by the manager. An override unsubscribes and then calls this.</summary>
    public virtual void Close()
    {
        onDestroy?.Invoke();
        if (m_go.IsAlive())
        {
            // The object lasts until the frame ends, and a second click within that frame must not buy or pay again.
            DisableButtons();
            m_go.Destroy();
        }
    }

    internal void DisableButtons()
    {
        m_go.GetAllBelow<Button>(includeInactive: true).ForEach(button => button.Interactable = false);
        m_go.GetAllBelow<UIMultiClickButton>(includeInactive: true).ForEach(button => button.SetActive(false));
    }
}
