/*
 * Loads one template at construction and hands out copies of it through the shared PoolManager,
 * under the template's name. Get registers the pool if the name has none, then spawns and places
 * the object; Unspawn gives one back. Dispose destroys what was handed out and is still alive.
 */
namespace CFramework;

/// <summary>A pool of one built-in template, which places what it hands out.</summary>
public sealed class GamePool
{
    private readonly string prefabName;
    private readonly SceneObject prefabGo;
    /// <summary>
    /// Objects given back stay listed, so Dispose reaches them too; being a set, it holds a reused
    /// object once.
    /// </summary>
    private readonly HashSet<SceneObject> gos = [];

    public GamePool(string name, eAssetType kind)
    {
        prefabName = name;
        prefabGo = Mgr.assetMgr.LoadFromResource<SceneObject>(kind, name)
            ?? throw new KeyNotFoundException($"There is no template \"{kind}/{name}\".");
        PoolManager.inst.Dispose(name);
    }

    public static void Unspawn(SceneObject t, string name)
    {
        if (PoolManager.inst.HasPool(name))
        {
            PoolManager.inst.Despawn(t);
        }
        else
        {
            Log.Error("Not in pool!");
        }
    }

    public SceneObject Get(SceneObject? parent, Vector3 localPosition, Action<SceneObject>? onReset = null)
    {
        if (!PoolManager.inst.HasPool(prefabName))
        {
            PoolManager.inst.AddPool(prefabName, prefabGo);
        }

        var go = PoolManager.inst.Spawn(prefabName);
        gos.Add(go);
        go.SetParent(parent);
        go.LocalPosition = localPosition;
        go.LocalScale = Vector3.One;
        // Runs last, so the callback can override the position and scale set above.
        onReset?.Invoke(go);
        return go;
    }

    public void Dispose(bool destroyPool)
    {
        foreach (var go in gos)
        {
            go.IfAlive()?.Destroy();
        }

        gos.Clear();
        if (destroyPool)
        {
            PoolManager.inst.Dispose(prefabName);
        }
    }
}
