namespace CFramework;

/// <summary>Everybody who waits for one load, told in the order in which they joined.</summary>
public abstract class LoadRequest<T>
{
    private Action<float>? progressCb;
    private Action<T>? callback;
    private Action<string>? errCb;

    public void Add(Action<float>? onProgress, Action<T>? onComplete, Action<string>? onError)
    {
        progressCb += onProgress;
        callback += onComplete;
        errCb += onError;
    }

    public bool Has(Action<T>? onComplete) => callback?.GetInvocationList().Contains(onComplete) ?? false;

    public void OnProgress(float progress) => progressCb?.Invoke(progress);

    public void OnComplete(T result) => callback?.Invoke(result);

    public void OnError(string error) => errCb?.Invoke(error);
}

/// <summary>A download. Its callers receive the path of the saved file.</summary>
public sealed class NetReq(string url, string localPath) : LoadRequest<string>
{
    public readonly string url = url;
    public readonly string localPath = localPath;

    /// <summary>The file's length has been announced. Callers hear only the share that has arrived.</summary>
    public void OnTotal(long length)
    {
    }
}

/// <summary>A read of a local file. Its callers receive the decoded asset.</summary>
public class LocalReq(string path) : LoadRequest<Asset>
{
    public readonly string path = path;
}

/// <summary>A read that waits for the <see cref="LocalLoadHelper"/>, with the kind to decode it as.</summary>
public sealed class LocalRequest(string path, eAssetType type) : LocalReq(path)
{
    public readonly eAssetType type = type;
}
