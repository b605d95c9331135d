/*
 * Keeps one NetReq for each web address in progress and lets later callers join it, while local
 * reads are passed to LocalLoadHelper. StartDownload records the request and wires the handler's
 * events to it; on completion or error the entry is removed and the waiting callers are told. The
 * list overloads start one load per item and give them a shared Countdown for progress and
 * completion.
 */
namespace CFramework;

/// <inheritdoc cref="ILoadManager"/>
public sealed class LoadManager : ILoadManager
{
    private readonly Dictionary<string, NetReq> allWebReqs = [];

    public void LoadFromWeb(string url, string savePath, Action<float>? progress, Action<string>? callback, Action<string>? errCb)
    {
        // The save path matters only to the call that starts the download; one that joins adds
        // just its callbacks.
        if ((allWebReqs.GetValueOrDefault(url) ?? StartDownload(url, savePath, errCb)) is { } request)
        {
            request.Add(progress, callback, errCb);
        }
    }

    public void LoadFromWeb(
        List<string> url, List<string> savePath, Action<float>? progress, Action<List<string>>? callback, Action<string>? errCb)
    {
        if (url.Count != savePath.Count)
        {
            throw new ArgumentException("LoadFromWeb url.Length!=savePath.Length!");
        }

        var batch = new Countdown(url.Count, () => callback?.Invoke(savePath), progress);
        for (var i = 0; i < url.Count; i++)
        {
            // An address listed twice joins one request but still finishes twice, as Add appends
            // both callbacks. A failed item calls errCb and not FinishOne.
            LoadFromWeb(url[i], savePath[i], batch.Report, _ => batch.FinishOne(), errCb);
        }
    }

    public void StopLoadFromWeb(string url)
    {
        DownloadHelper.inst?.StopDownload(url);
        // Dropping the entry drops its callbacks too, so the next call for this address starts
        // afresh.
        allWebReqs.Remove(url);
    }

    public void LoadFromLocal(
        string path, eAssetType type, Action<float>? progress, Action<Asset>? callback, Action<string>? errCb)
    {
        Log.Info(path);
        LocalLoadHelper.inst.StartLoad(path, type, callback, progress, errCb);
    }

    public void LoadFromLocal(
        List<string> path, List<eAssetType> type, Action<float>? progress, Action<List<Asset>>? callback, Action<string>? errCb)
    {
        List<Asset> results = [];
        var batch = new Countdown(path.Count, () => callback?.Invoke(results), progress);
        for (var i = 0; i < path.Count; i++)
        {
            LoadFromLocal(path[i], type[i], batch.Report, Collect, errCb);
        }

        void Collect(Asset asset)
        {
            // Added before FinishOne, so that the list is complete when the last finish hands it
            // over.
            results.Add(asset);
            batch.FinishOne();
        }
    }

    public void StopLoadFromLocal(string path) => LocalLoadHelper.inst.StopLocalLoad(path);

    public bool IsInited() => true;

    public bool CanSkip() => true;

    /// <summary>
    /// The keys are copied first, since each stop removes its entry from the dictionary.
    /// </summary>
    public void Dispose() => allWebReqs.Keys.ToList().ForEach(StopLoadFromWeb);

    private NetReq? StartDownload(string url, string savePath, Action<string>? errCb)
    {
        WebloadHandler? handler;
        try
        {
            handler = DownloadHelper.inst?.StartDownload(url, savePath);
        }
        catch (Exception cause) when (IOHelper.IsFileFailure(cause))
        {
            // No request exists yet to carry the error, so this caller is told directly.
            errCb?.Invoke(cause.Message);
            return null;
        }

        if (handler is null)
        {
            return null;
        }

        // The entry goes before its callers hear of the end, so that they can ask for the address again at once.
        var request = allWebReqs[url] = new NetReq(url, savePath);
        handler.RegisteProgressBack(request.OnProgress);
        handler.RegisteReceiveTotalLengthBack(request.OnTotal);
        handler.RegisteCompleteBack(path => Forget().OnComplete(path));
        handler.RegisteErrorBack(error => Forget().OnError(error));
        return request;

        // The captured request outlives its entry, so those who joined can still be told.
        NetReq Forget()
        {
            allWebReqs.Remove(url);
            return request;
        }
    }
}
