namespace CFramework;

/// <summary>Plain requests whose answer is a text.</summary>
public interface IWebManager : IMgr
{
    void SendWebRequest(string url, Action<string>? cb, Action<string>? errCb);

    /// <summary>
    /// Calls <paramref name="cb"/> for a 200 and <paramref name="errCb"/> for a failure; any other success is silent.
    /// </summary>
    void SendWebRequest(HttpRequestMessage req, Action<string>? cb, Action<string>? errCb);
}
