namespace CFramework;

/// <summary>
/// The frame pump: it lets plain objects run every frame and after delays. Callbacks run the most recently added first, and
/// may remove themselves or others while they run.
/// </summary>
public sealed class SupportBehavior : Component
{
    private static SupportBehavior? m_inst;
    private static bool appDestroyed;

    private readonly List<Action> m_onUpdate = [];
    private readonly List<Action> m_onFixedUpdate = [];
    private readonly List<Action> m_onLateUpdate = [];
    private readonly List<SupportTask> m_cbs = [];

    /// <summary>The pump; null once the game has begun to quit.</summary>
    public static SupportBehavior? inst =>
        appDestroyed ? null : m_inst.IfAlive() ?? Lasting.Create<SupportBehavior>("SupBehavior");

    public static void AddUpdateAction(Action cb) => inst?.m_onUpdate.AddOnce(cb);

    public static void AddFixedUpdateAction(Action cb) => inst?.m_onFixedUpdate.AddOnce(cb);

    public static void AddLateUpdateAction(Action cb) => inst?.m_onLateUpdate.AddOnce(cb);

    public static void RemoveUpdateAction(Action cb) => inst?.m_onUpdate.Remove(cb);

    public static void RemoveFixedUpdateAction(Action cb) => inst?.m_onFixedUpdate.Remove(cb);

    public static void RemoveLateUpdateAction(Action cb) => inst?.m_onLateUpdate.Remove(cb);

    /// <summary>
    /// Calls back after <paramref name="s"/> seconds. The first due of several equal callbacks cancels the rest.
    /// </summary>
    public void AddCbAfter(float s, Action cb, bool unscaleTime = false) => m_cbs.Add(new SupportTask(cb, s, unscaleTime));

    /// <summary>Cancels every pending call of the callback.</summary>
    public void RemoveCb(Action cb)
    {
        for (var i = m_cbs.Count - 1; i >= 0; i--)
        {
            if (m_cbs[i].m_cb == cb)
            {
                m_cbs.RemoveAt(i);
            }
        }
    }

    protected override void WhenCreated() => m_inst = this;

    protected override void Tick()
    {
        Run(m_onUpdate);
        CountDown(Time.RealDelta, unscaled: true);
    }

    protected override void FixedTick()
    {
        Run(m_onFixedUpdate);
        CountDown(Time.FixedStep, unscaled: false);
    }

    protected override void LateTick() => Run(m_onLateUpdate);

    protected override void WhenQuitting() => appDestroyed = true;

    private static void Run(List<Action> callbacks)
    {
        for (var i = callbacks.Count - 1; i >= 0; i--)
        {
            if (i < callbacks.Count)
            {
                callbacks[i]();
            }
        }
    }

    private void CountDown(float step, bool unscaled)
    {
        for (var i = m_cbs.Count - 1; i >= 0; i--)
        {
            if (i < m_cbs.Count && m_cbs[i] is var task && task.m_unTimeScale == unscaled && (task.m_duration -= step) <= 0)
            {
                RemoveCb(task.m_cb);
                task.m_cb();
            }
        }
    }
}
