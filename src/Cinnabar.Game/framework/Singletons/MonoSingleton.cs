namespace CFramework;

/// <summary>
/// A component of which there is one: the one in the scene, or else a new one that outlives scenes. It is looked up afresh
/// once its object has been destroyed.
/// </summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>, new()
{
    private static T? m_inst;

    public static T inst => m_inst.IfAlive() ?? Adopt();

    protected virtual void OnInit()
    {
    }

    private static T Adopt()
    {
        m_inst = SceneObject.FindComponent<T>();
        if (m_inst is null)
        {
            // Stored before it comes alive, so that its creation hook may already ask for it.
            m_inst = new SceneObject(typeof(T).Name) { KeptAcrossScenes = true }.Add<T>();
            m_inst.Owner.Spawn();
        }

        m_inst.OnInit();
        return m_inst;
    }
}
