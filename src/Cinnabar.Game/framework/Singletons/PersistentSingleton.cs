namespace CFramework;

/// <summary>A component whose first instance stays for as long as its scene, while later ones destroy themselves.</summary>
public abstract class PersistentSingleton<T> : Component where T : PersistentSingleton<T>, new()
{
    private static T? _instance;

    protected bool _enabled;

    public static T Instance =>
        _instance = _instance.IfAlive() ?? SceneObject.FindComponent<T>() ?? SceneObject.Create(typeof(T).Name).Add<T>();

    protected override void WhenCreated()
    {
        if (!_instance.IsAlive())
        {
            _instance = (T)this;
            _enabled = true;
        }
        else if (_instance != this)
        {
            Owner.Destroy();
        }
    }
}
