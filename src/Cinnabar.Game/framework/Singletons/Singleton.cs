namespace CFramework;

/// <summary>A plain object of which there is one, made on first use.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    private static readonly Lock m_lock = new();
    private static T? m_inst;

    public static T inst
    {
        get
        {
            lock (m_lock)
            {
                if (m_inst is null)
                {
                    m_inst = new T();
                    m_inst.OnInit();
                }

                return m_inst;
            }
        }
    }

    protected virtual void OnInit()
    {
    }
}
