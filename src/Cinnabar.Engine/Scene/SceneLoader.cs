namespace Cinnabar.Engine.Scene;

/// <summary>The recipe of a scene, registered as "Scene/" and its name. Every load builds fresh dormant roots.</summary>
public sealed class SceneAsset(Func<IReadOnlyList<SceneObject>> build) : Asset
{
    public IReadOnlyList<SceneObject> Build() => build();
}

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which a scene is built and waits only for <see cref="AllowActivation"/>.</summary>
    public const float Built = 0.9f;

    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1;

    public bool AllowActivation { get; set; } = true;
}

/// <summary>Loads the current world's scenes.</summary>
public static class SceneLoader
{
    public static bool Exists(string name) => World.Current.Assets.Contains("Scene/" + name);

    /// <summary>Loads a scene before returning. Unless additive, it replaces every root not kept across scenes.</summary>
    public static void LoadNow(string name, bool additive = false) => Activate(name, Recipe(name).Build(), additive);

    /// <summary>Loads a scene over the next few frames, so that a loading screen gets drawn first.</summary>
    public static SceneLoad Load(string name, bool additive = false)
    {
        var load = new SceneLoad();
        _ = Run(load, name, Recipe(name), additive);
        return load;
    }

    private static SceneAsset Recipe(string name) =>
        World.Current.Assets.Load<SceneAsset>("Scene/" + name) ?? throw new ArgumentException($"There is no scene \"{name}\".");

    private static async Routine Run(SceneLoad load, string name, SceneAsset recipe, bool additive)
    {
        await Wait.NextFrame();
        load.Progress = 0.2f;
        await Wait.NextFrame();
        var roots = recipe.Build();
        load.Progress = SceneLoad.Built;
        await Wait.Until(() => load.AllowActivation);
        Activate(name, roots, additive);
        load.Progress = 1;
    }

    private static void Activate(string name, IReadOnlyList<SceneObject> roots, bool additive)
    {
        var world = World.Current;
        var previous = world.ActiveScene;
        if (!additive)
        {
            world.Roots.Where(root => !root.KeptAcrossScenes).ToList().ForEach(root => root.DestroyNow());
        }

        world.ActiveScene = name;
        SceneObject.SpawnTogether(roots);
        world.ActiveScene = additive ? previous : name;
    }
}
