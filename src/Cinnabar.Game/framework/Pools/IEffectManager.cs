namespace CFramework;

/// <summary>Shows effects by name.</summary>
public interface IEffectManager : IMgr
{
    /// <param name="duation">With <paramref name="autoDestroy"/>, the game seconds after which it is withdrawn.</param>
    SceneObject CreateEffect(string name, Vector3 pos, bool autoDestroy, float duation);

    void DestroyEffect(SceneObject effect);
}
