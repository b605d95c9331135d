namespace CFramework;

/// <summary>A local file that differs from the update server's.</summary>
public sealed class UpdateFile(ILoadManager loadMgr, string localPath, string webPath)
{
    public readonly string localPath = localPath;
    public readonly string webPath = webPath;

    /// <summary>Downloads the file. The old one stays until the new one is whole.</summary>
    public void UpdateLocalFile(Action? callback, Action<float>? progressCb, Action<string>? errCb)
    {
        if (!File.Exists(localPath))
        {
            Log.Info("not found!!!!");
        }

        loadMgr.LoadFromWeb(webPath, localPath, progressCb, OnSaved, errCb);

        void OnSaved(string path)
        {
            Log.Info($"Updated {path} from {webPath}");
            callback?.Invoke();
        }
    }
}
