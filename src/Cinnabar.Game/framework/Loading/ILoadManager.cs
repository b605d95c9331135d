namespace CFramework;

/// <summary>Downloads into files, and reads of files. Every callback runs on the main thread, on a later frame.</summary>
public interface ILoadManager : IMgr
{
    /// <summary>
    /// Downloads a file and calls back with its path. Callers that ask for the same address share one download.
    /// </summary>
    void LoadFromWeb(string url, string savePath, Action<float>? progress, Action<string>? callback, Action<string>? errCb);

    void LoadFromWeb(
        List<string> url, List<string> savePath, Action<float>? progress, Action<List<string>>? callback, Action<string>? errCb);

    /// <summary>Abandons a download without calling back. What has arrived is kept for the next attempt.</summary>
    void StopLoadFromWeb(string url);

    void StopLoadFromWeb(List<string> url) => url.ForEach(StopLoadFromWeb);

    void LoadFromLocal(string path, eAssetType type, Action<float>? progress, Action<Asset>? callback, Action<string>? errCb);

    /// <summary>Calls back once, with the assets in the order in which they were read.</summary>
    void LoadFromLocal(
        List<string> path, List<eAssetType> type, Action<float>? progress, Action<List<Asset>>? callback, Action<string>? errCb);

    void StopLoadFromLocal(string path);

    void StopLoadFromLocal(List<string> path) => path.ForEach(StopLoadFromLocal);
}
