namespace CFramework;

/// <summary>
/// Reusable copies of one template, all named like the pool. A full pool takes its oldest object back to reuse it.
/// </summary>
public sealed class GameObjectPool(string name, SceneObject prefab, int max)
{
    public const int Unlimited = -1;

    private readonly List<SceneObject> cachedObjects = [];
    private readonly List<SceneObject> usingObjects = [];
    private readonly List<SceneObject> spawnedObjects = [];

    public string GetName() => name;

    public SceneObject Spawn()
    {
        ForgetDestroyed();
        var isFull = max != Unlimited && usingObjects.Count >= max;
        var go = cachedObjects.Count > 0 ? TakeOldest(cachedObjects) : isFull ? TakeOldest(usingObjects) : Create();
        usingObjects.Add(go);
        go.SetActive(true);
        go.GetAll<IPoolListener>().ForEach(listener => listener.OnPoolSpawn());
        return go;
    }

    public void Despawn(SceneObject t)
    {
        if (usingObjects.Remove(t))
        {
            cachedObjects.Add(t);
        }
        else if (!cachedObjects.Contains(t) || !t.IsAlive())
        {
            Log.Error("No found in pool!");
            return;
        }

        t.GetAll<IPoolListener>().ForEach(listener => listener.OnPoolUnSpawn());
        t.SetActive(false);
    }

    public bool HasSpawned(SceneObject t) => spawnedObjects.Contains(t);

    /// <summary>Destroys every object of the pool. It can spawn again afterwards.</summary>
    public void Dispose()
    {
        spawnedObjects.ForEach(go => go.IfAlive()?.Destroy());
        spawnedObjects.Clear();
        cachedObjects.Clear();
        usingObjects.Clear();
    }

    private static SceneObject TakeOldest(List<SceneObject> list)
    {
        var go = list[0];
        list.RemoveAt(0);
        go.SetActive(false);
        return go;
    }

    private SceneObject Create()
    {
        var go = prefab.Instantiate();
        go.Name = name;
        spawnedObjects.Add(go);
        return go;
    }

    // Pooled objects go down with the scene they were spawned into.
    private void ForgetDestroyed()
    {
        cachedObjects.RemoveAll(static go => go.IsDestroyed);
        usingObjects.RemoveAll(static go => go.IsDestroyed);
        spawnedObjects.RemoveAll(static go => go.IsDestroyed);
    }
}
