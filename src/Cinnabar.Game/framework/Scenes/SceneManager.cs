/*
 * Loads the scenes of a SceneData one after another while the cache preloads its bundles.
 * ChangeScene only starts the routine Change and returns; Change then waits in turn for the
 * scenes, the cache and the minimum time, looking again after each fixed step. isLoadingScene is
 * true from the start of loading until just before finishCb.
 */
namespace CFramework;

/// <inheritdoc cref="ISceneManager"/>
public sealed class SceneManager(ICacheManager cacheMgr) : ISceneManager
{
    public const float SCENE_PERCENT = 0.7f;
    public const float CACHE_PERCENT = 0.3f;

    private bool isLoadingScene;

    public void ChangeScene(SceneData scene, Action<float>? progressCb, Action? finishCb, float minSec)
    {
        if (SupportBehavior.inst is not null)
        {
            _ = Change(scene, progressCb, finishCb, minSec);
        }
    }

    public bool IsLoadingScene() => isLoadingScene;

    public void AddPreLoadAssets(SceneData scene) => cacheMgr.PreLoadAssetBundle(new()
    {
        [eAssetType.Audio] = scene.requireAudios,
        [eAssetType.Prefab] = scene.requirePrefabs,
        [eAssetType.UI] = scene.requireUIs,
    });

    public bool IsInited() => true;

    private static Wait NextStep() => Wait.Scaled(Time.FixedStep);

    private async Routine Change(SceneData scene, Action<float>? progressCb, Action? finishCb, float minSec)
    {
        var names = scene.sceneNames;
        // Checked before the flag is set, so a bad list leaves isLoadingScene and the loaded
        // scenes untouched.
        if (names.Count == 0 || !names.TrueForAll(SceneLoader.Exists))
        {
            throw new ArgumentException($"The list of scenes [{string.Join(", ", names)}] is empty or names an unknown one.");
        }

        var startTime = Time.Now;
        isLoadingScene = true;
        AddPreLoadAssets(scene);
        for (var i = 0; i < names.Count; i++)
        {
            var load = SceneLoader.Load(names[i], additive: i > 0);
            while (!load.IsDone)
            {
                // With two scenes and the second one half loaded, this reports (1 + 0.5) / 2 * 0.7
                // = 0.525.
                progressCb?.Invoke((i + load.Progress) / names.Count * SCENE_PERCENT);
                await NextStep();
            }
        }

        Milestone.Reached($"{string.Join(", ", names)} is built");
        while (cacheMgr.IsLoadingAsset())
        {
            progressCb?.Invoke(SCENE_PERCENT + cacheMgr.GetLoadingProgress() * CACHE_PERCENT);
            await NextStep();
        }

        while (Time.Now - startTime < minSec)
        {
            await NextStep();
        }

        // Cleared first, so that finishCb already sees the loading as over.
        isLoadingScene = false;
        finishCb?.Invoke();
    }
}
