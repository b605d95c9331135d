namespace CFramework;

/// <summary>A delayed callback, with the seconds it still has to wait.</summary>
public sealed class SupportTask(Action cb, float duration, bool unTimeScale)
{
    public readonly Action m_cb = cb;
    public readonly bool m_unTimeScale = unTimeScale;
    public float m_duration = duration;
}
