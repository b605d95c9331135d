/*
 * Loads bundles one at a time, in the order they were queued, and keeps them findable by name.
 * PreLoadAssetBundle queues entries and registers OnUpdate, which starts the entry at the head
 * when nothing is being read. A finished or failed load calls MoveOn, and the next update starts
 * the following entry or clears isLoadingAsset. Callers poll IsLoadingAsset and GetLoadingProgress
 * meanwhile.
 */
namespace CFramework;

/// <inheritdoc cref="ICacheManager"/>
public sealed class CacheManager(IAssetManager assetMgr) : ICacheManager
{
    private readonly Queue<CachedAssetBundle> loadingList = [];
    private readonly List<CachedAssetBundle> currentSceneCachedObjects = [];
    private readonly List<CachedAssetBundle> dontDeleteCacheObjects = [];
    private CachedAssetBundle? loadingAsset;
    private bool isLoadingAsset;
    private float loadingProgress;

    public void PreLoadAssetBundle(Dictionary<eAssetType, List<string>> resources)
    {
        foreach (var entry in resources.SelectMany(pair => pair.Value, (pair, name) => new CachedAssetBundle(name, pair.Key)))
        {
            loadingList.Enqueue(entry);
            // The queue and the list share the same entry object, so the bundle set on it after
            // loading is what GetResource finds.
            currentSceneCachedObjects.Add(entry);
            // Set here, so that a caller polling before the next update does not take the queue
            // for finished.
            isLoadingAsset = true;
            SupportBehavior.AddUpdateAction(OnUpdate);
        }
    }

    public object? GetResource(string name) => GetAssetBundleByName(name)?.GetResource();

    public void UnLoadResource(string name)
    {
        // The scene list is tried first, matching the lookup order; the other list is touched only
        // when the entry was not there.
        if (GetAssetBundleByName(name) is { } entry && !currentSceneCachedObjects.Remove(entry))
        {
            dontDeleteCacheObjects.Remove(entry);
        }
    }

    public void UnLoadCurrentSceneRes()
    {
        currentSceneCachedObjects.ForEach(entry => entry.Dispose());
        currentSceneCachedObjects.Clear();
    }

    public bool IsLoadingAsset() => isLoadingAsset;

    public float GetLoadingProgress() => loadingProgress;

    public CachedAssetBundle? GetAssetBundleByName(string name) =>
        GetAssetBundleInSceneList(name) ?? GetAssetBundleInDontDeleteList(name);

    public CachedAssetBundle? GetAssetBundleInSceneList(string name) =>
        currentSceneCachedObjects.Find(entry => entry.name == name);

    public CachedAssetBundle? GetAssetBundleInDontDeleteList(string name) =>
        dontDeleteCacheObjects.Find(entry => entry.name == name);

    public void OnUpdate() => CheckLoadingProgress();

    /// <summary>Starts the next bundle when none is being read, and notes when the queue has run dry.</summary>
    public void CheckLoadingProgress()
    {
        isLoadingAsset = loadingList.Count > 0;
        if (isLoadingAsset && loadingAsset is null)
        {
            // Peek leaves the entry queued, so progress counts it as unfinished. The field is
            // assigned before the call, so even a load that completes at once is cleared correctly
            // by MoveOn.
            LoadAssetBundle(loadingAsset = loadingList.Peek());
        }
    }

    public bool IsInited() => assetMgr.IsInited();

    public void Dispose() => UnLoadCurrentSceneRes();

    public void LoadAssetBundle(CachedAssetBundle entry)
    {
        Log.Info("StartLoad");

        // The scene change waits for the queue, so a bundle that cannot be read (which is logged) is passed over.
        assetMgr.LoadAssetBundleFromSD(entry.name, OnLoaded, ReportProgress, _ => MoveOn());

        void OnLoaded(ResourceBundle bundle)
        {
            Log.Info("StartFinished");
            entry.ab = bundle;
            MoveOn();
        }
    }

    private void ReportProgress(float progress)
    {
        // The entry being read is still queued, so the total is at least 1. Taking the larger
        // count also keeps the result from going negative when the scene list is shorter than the
        // queue.
        var total = Math.Max(currentSceneCachedObjects.Count, loadingList.Count);
        // With 4 entries, 2 still queued and the current one half read, this gives (4 - 2 + 0.5) /
        // 4 = 0.625.
        loadingProgress = (total - loadingList.Count + progress) / total;
        Log.Info($"Progress{loadingProgress}");
    }

    private void MoveOn()
    {
        // New entries join at the back, so the head is still the entry that was peeked. Both steps
        // are needed: the queue advances, and the empty field lets the next update start another
        // load.
        loadingList.Dequeue();
        loadingAsset = null;
    }
}
