namespace CFramework;

/// <summary>Preloads bundles from the data folder, one at a time, and answers their assets by name.</summary>
public interface ICacheManager : IMgr
{
    void PreLoadAssetBundle(Dictionary<eAssetType, List<string>> resources);

    /// <summary>The asset named like its bundle; null when that was never preloaded or is still loading.</summary>
    object? GetResource(string name);

    void UnLoadResource(string name);

    bool IsLoadingAsset();

    float GetLoadingProgress();
}
