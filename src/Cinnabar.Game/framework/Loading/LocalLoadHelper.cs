namespace CFramework;

/// <summary>Reads local files as assets, one a frame, in the order they were asked for.</summary>
public sealed class LocalLoadHelper : Component
{
    private static LocalLoadHelper? m_inst;

    private readonly OrderedDictionary<string, LocalRequest> listLocalRequest = [];

    public static LocalLoadHelper inst => m_inst = m_inst.IfAlive() ?? Lasting.Create<LocalLoadHelper>(nameof(LocalLoadHelper));

    /// <summary>Queues a read. A file that is already waiting is read once for all, and a callback is told only once.</summary>
    public void StartLoad(string path, eAssetType type, Action<Asset>? cb, Action<float>? progressCb, Action<string>? errorCb)
    {
        listLocalRequest.TryAdd(path, new LocalRequest(path, type));
        if (!listLocalRequest[path].Has(cb))
        {
            listLocalRequest[path].Add(progressCb, cb, errorCb);
        }
    }

    public void StopLocalLoad(string path) => listLocalRequest.Remove(path);

    protected override void Tick()
    {
        if (listLocalRequest.Count == 0)
        {
            return;
        }

        var request = listLocalRequest.GetAt(0).Value;
        listLocalRequest.RemoveAt(0);
        if (Read(request) is { } asset)
        {
            request.OnProgress(1);
            request.OnComplete(asset);
        }
    }

    private static Asset? Read(LocalRequest request)
    {
        try
        {
            return AssetDecoder.Decode(request.type, request.path, File.ReadAllBytes(request.path));
        }
        catch (Exception cause) when (cause is InvalidDataException || IOHelper.IsFileFailure(cause))
        {
            request.OnError(cause.Message);
            return null;
        }
    }
}
