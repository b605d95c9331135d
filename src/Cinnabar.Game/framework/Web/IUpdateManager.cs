namespace CFramework;

/// <summary>Brings files of the data folder in line with the update server.</summary>
public interface IUpdateManager : IMgr
{
    /// <summary>Fetches the server's list and answers the files that are missing or differ.</summary>
    void CheckAllLocalFiles(Action<List<UpdateFile>>? finishCb, Action<string>? errorCb);

    /// <summary>Also downloads them. <paramref name="finishCb"/> is called only when every one has arrived.</summary>
    void CheckAndUpdateFiles(Action? finishCb, Action<float>? progressCb, Action<string>? errorCb);
}
