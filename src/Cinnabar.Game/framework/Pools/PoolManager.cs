namespace CFramework;

/// <summary>The registry of pools. An object finds its pool by its own name, so a pooled object must never be renamed.</summary>
public sealed class PoolManager : Singleton<PoolManager>
{
    private readonly Dictionary<string, GameObjectPool> pools = [];

    public bool HasPool(string name) => pools.ContainsKey(name);

    public void AddPool(string name, SceneObject prefab, int max = GameObjectPool.Unlimited)
    {
        if (!pools.TryAdd(name, new GameObjectPool(name, prefab, max)))
        {
            Log.Error("Pool with same name!");
        }
    }

    public GameObjectPool GetPool(string name) =>
        pools.GetValueOrDefault(name) ?? throw new KeyNotFoundException("No pool found!");

    public SceneObject Spawn(string name) =>
        pools.GetValueOrDefault(name)?.Spawn() ?? throw new KeyNotFoundException("You Must AddPool First!");

    public void Despawn(SceneObject t) => GetPool(t.Name).Despawn(t);

    public bool HasSpawned(SceneObject t) => pools.GetValueOrDefault(t.Name)?.HasSpawned(t) ?? false;

    /// <summary>Empties one pool, which stays registered.</summary>
    public void Dispose(string name) => pools.GetValueOrDefault(name)?.Dispose();

    /// <summary>Empties every pool.</summary>
    public void Dispose()
    {
        foreach (var pool in pools.Values)
        {
            pool.Dispose();
        }
    }
}
