namespace CFramework;

/// <summary>A component that wants to know when its pooled object is handed out and taken back.</summary>
public interface IPoolListener
{
    void OnPoolSpawn()
    {
    }

    void OnPoolUnSpawn()
    {
    }
}
