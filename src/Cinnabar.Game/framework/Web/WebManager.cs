/*
 * Sends text requests and reports each outcome through callbacks. Both SendWebRequest forms pass a
 * request factory to Start, which records the routine that Send returns so that Dispose can stop
 * it. The shared client and the failure test also serve DownloadHelper.
 */
using System.Net;

namespace CFramework;

/// <inheritdoc cref="IWebManager"/>
public sealed class WebManager : IWebManager
{
    private static readonly Lazy<HttpClient> SharedClient = new();

    private readonly List<Routine> running = [];

    /// <summary>Made on first use, so that ordinary play never touches the network stack.</summary>
    internal static HttpClient Client => SharedClient.Value;

    /// <summary>
    /// The message is built inside Send's try, so a malformed address reaches errCb instead of
    /// throwing at the caller.
    /// </summary>
    public void SendWebRequest(string url, Action<string>? cb, Action<string>? errCb) =>
        Start(() => new HttpRequestMessage(HttpMethod.Get, url), cb, errCb);

    /// <summary>
    /// A message can be sent only once; using it again raises InvalidOperationException, which ends
    /// in errCb.
    /// </summary>
    public void SendWebRequest(HttpRequestMessage req, Action<string>? cb, Action<string>? errCb) => Start(() => req, cb, errCb);

    public bool IsInited() => SupportBehavior.inst is not null;

    public bool CanSkip() => true;

    public void Dispose() => running.ForEach(routine => routine.Stop());

    /// <summary>Whether an exception is the fault of the address, the network, the server or the disk.</summary>
    internal static bool IsTransferFailure(Exception exception) => IOHelper.IsFileFailure(exception)
        || exception is HttpRequestException or OperationCanceledException
        || exception is UriFormatException or InvalidOperationException or NotSupportedException;

    private static async Routine Send(Func<HttpRequestMessage> request, Action<string>? cb, Action<string>? errCb)
    {
        await Wait.NextFrame();
        string? text;
        try
        {
            using var response = await Client.SendAsync(request()).ConfigureAwait(false);
            // A 404 throws here and goes to errCb, while a 204 passes but leaves the text null, so
            // neither callback runs.
            var isOk = response.EnsureSuccessStatusCode().StatusCode == HttpStatusCode.OK;
            text = isOk ? await response.Content.ReadAsStringAsync().ConfigureAwait(false) : null;
        }
        catch (Exception cause) when (IsTransferFailure(cause))
        {
            errCb?.Invoke(cause.Message);
            return;
        }

        // Calling back after the try keeps an exception thrown by cb from being taken for a
        // transfer failure.
        if (text is not null)
        {
            cb?.Invoke(text);
        }
    }

    private void Start(Func<HttpRequestMessage> request, Action<string>? cb, Action<string>? errCb)
    {
        // Without a SupportBehavior the request is dropped and neither callback is called.
        if (IsInited())
        {
            // Finished routines are cleared at each start, so they do not pile up.
            running.RemoveAll(routine => routine.IsDone);
            running.Add(Send(request, cb, errCb));
        }
    }
}
