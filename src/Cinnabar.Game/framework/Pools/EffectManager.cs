namespace CFramework;

/// <summary>Spawns the templates of the "Effect" folder, each from a pool of its own.</summary>
public class EffectManager(IAssetManager assetMgr) : IEffectManager
{
    public SceneObject CreateEffect(string name, Vector3 pos, bool autoDestroy, float duation)
    {
        var pools = PoolManager.inst;
        if (!pools.HasPool(name))
        {
            pools.AddPool(name, GetEffect(name) ?? Missing(name));
        }

        var effect = pools.Spawn(name);
        effect.Position = pos;

        // Also without a countdown of its own, a reused effect must not run out on its last one.
        AutoDestroyCom.AutoDestroy(effect, autoDestroy ? duation : 0);
        return effect;
    }

    public void DestroyEffect(SceneObject effect)
    {
        if (PoolManager.inst.HasPool(effect.Name))
        {
            PoolManager.inst.Despawn(effect);
        }
    }

    public SceneObject? GetEffect(string name) => assetMgr.LoadFromResource<SceneObject>(eAssetType.Effect, name);

    public bool IsInited() => assetMgr.IsInited();

    public void Dispose() => PoolManager.inst.Dispose();

    // An empty stand-in: a missing puff of smoke must not interrupt the purchase that it decorates.
    private static SceneObject Missing(string name)
    {
        Log.Error($"There is no effect \"{name}\".");
        return new SceneObject(name);
    }
}
