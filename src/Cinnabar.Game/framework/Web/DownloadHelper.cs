/*
 * Runs a queue of resumable downloads, keyed by address. StartDownload only adds an entry; Tick
 * starts the oldest one whenever currentRequest is empty. Run then asks for the bytes still
 * missing, passes them to the entry's WebloadHandler and reports the end through it. Forget takes
 * an entry out of both listRequest and currentRequest, which lets the next Tick go on.
 * StopDownload uses the same step, and Run recognises a stopped download by no longer finding it
 * in currentRequest.
 */
using System.Net;
using System.Net.Http.Headers;

namespace CFramework;

/// <summary>Downloads files one at a time, each from where its last attempt stopped.</summary>
public sealed class DownloadHelper : BaseBehavior
{
    private const int BufferLength = 200 * 1024;

    /// <summary>
    /// Limits each single wait for the server, not the whole transfer, so a large file may take
    /// much longer.
    /// </summary>
    private static readonly TimeSpan LongestSilence = TimeSpan.FromSeconds(30);
    private static DownloadHelper? m_inst;

    /// <summary>
    /// Insertion order is the order of service, and a running download keeps its entry until it
    /// ends.
    /// </summary>
    private readonly OrderedDictionary<string, Download> listRequest = [];
    private Download? currentRequest;

    /// <summary>The downloader; null once the game has begun to quit.</summary>
    public static DownloadHelper? inst =>
        APP_QUIT ? null : m_inst = m_inst.IfAlive() ?? Lasting.Create<DownloadHelper>(nameof(DownloadHelper));

    /// <summary>Queues a download and answers its handler; null when the address is queued already.</summary>
    public WebloadHandler? StartDownload(string url, string savePath)
    {
        if (listRequest.ContainsKey(url))
        {
            Log.Info($"A download of {url} is queued already.");
            return null;
        }

        // The handler opens its partial file here, before the entry is stored, so a failure to
        // open it leaves the queue unchanged. The transfer waits for a Tick, which gives the
        // caller time to register callbacks.
        return (listRequest[url] = new Download(url, new WebloadHandler(savePath))).Handler;
    }

    public void StopDownload(string url)
    {
        if (!listRequest.TryGetValue(url, out var download))
        {
            Log.Info($"No download of {url} is queued to stop.");
            return;
        }

        // Forgetting comes first, so that Run, once woken by the cancellation, sees that it was
        // stopped and stays silent. A write to the stream closed in between raises
        // ObjectDisposedException, which counts as a transfer failure and is caught there.
        Forget(download);
        download.Handler.OnDispose();
        download.Cancellation.Cancel();
    }

    protected override void Tick()
    {
        if (currentRequest is null && listRequest.Count > 0)
        {
            _ = Run(currentRequest = listRequest.GetAt(0).Value);
        }
    }

    protected override void WhenQuitting()
    {
        base.WhenQuitting();
        // The keys are copied because StopDownload removes entries during the loop.
        listRequest.Keys.ToList().ForEach(StopDownload);
    }

    /// <summary>Asks for the rest of the file, and for all of it when the server has no rest that fits what we hold.</summary>
    private static async Task<HttpResponseMessage> Request(string url, long from, CancellationToken token)
    {
        // The range is open-ended: with 500 bytes held it asks for byte 500 onwards, and with none
        // for the whole file.
        using var request =
            new HttpRequestMessage(HttpMethod.Get, url) { Headers = { Range = new RangeHeaderValue(from, null) } };
        var response =
            await WebManager.Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, token).ConfigureAwait(false);
        // A 416 comes, for example, when the partial file already reaches the end of the server's.
        // A 206 that starts elsewhere would leave a gap or an overlap.
        var misfits = response.StatusCode == HttpStatusCode.RequestedRangeNotSatisfiable
            || (response.StatusCode == HttpStatusCode.PartialContent && response.Content.Headers.ContentRange?.From != from);
        if (!misfits)
        {
            return response;
        }

        response.Dispose();
        return await WebManager.Client.GetAsync(url, HttpCompletionOption.ResponseHeadersRead, token).ConfigureAwait(false);
    }

    private static void Accept(HttpResponseMessage response, WebloadHandler handler)
    {
        var headers = response.Content.Headers;
        // A 200 carries the file from its first byte, so appending it to held data would corrupt
        // the result.
        if (response.StatusCode == HttpStatusCode.OK)
        {
            handler.Restart();
        }
        else if (response.StatusCode != HttpStatusCode.PartialContent || headers.ContentRange?.From != handler.DownedLength)
        {
            throw new HttpRequestException($"The server answered {(int)response.StatusCode} {response.ReasonPhrase}.");
        }

        // Subtraction binds tighter than ??. With 300 bytes held of a total of 1000, 700 remain;
        // without a known total in Content-Range, Content-Length is taken. If both are absent,
        // ContentLength stays 0.
        if ((headers.ContentRange?.Length - handler.DownedLength ?? headers.ContentLength) is { } remaining)
        {
            handler.ReceiveContentLength(remaining);
        }
    }

    private async Routine Run(Download download)
    {
        var handler = download.Handler;
        string? error = null;
        try
        {
            using var response = await Request(download.Url, handler.DownedLength, download.NextToken()).ConfigureAwait(false);
            Accept(response, handler);
            using var body = await response.Content.ReadAsStreamAsync(download.NextToken()).ConfigureAwait(false);
            var buffer = new byte[BufferLength];
            while (await body.ReadAsync(buffer, download.NextToken()).ConfigureAwait(false) is > 0 and var length)
            {
                handler.ReceiveData(buffer, length);
            }

            // An unannounced length is 0, which no download falls short of, so only a known length
            // can reveal a cut transfer.
            error = handler.DownedLength < handler.ContentLength ? "The server sent only a part of the file." : null;
        }
        catch (Exception cause) when (WebManager.IsTransferFailure(cause))
        {
            error = cause.Message;
        }

        // A download that was stopped meanwhile ends in a failure of its own making, which nobody is told.
        if (currentRequest != download)
        {
            return;
        }

        // The slot is freed before the callbacks run, so a callback may queue the same address
        // again.
        Forget(download);
        if (error is null)
        {
            handler.CompleteContent();
        }
        else
        {
            handler.Fail($"{download.Url}: {error}");
        }
    }

    private void Forget(Download download)
    {
        listRequest.Remove(download.Url);
        // Stopping a download that still waits must leave the running one in place.
        currentRequest = currentRequest == download ? null : currentRequest;
    }

    private sealed record Download(string Url, WebloadHandler Handler)
    {
        public CancellationTokenSource Cancellation { get; } = new();

        /// <summary>The token for the next wait, which gives up when the server has fallen silent.</summary>
        public CancellationToken NextToken()
        {
            // Each call restarts the countdown on the same source, so StopDownload and the time
            // limit both end the wait through one token.
            Cancellation.CancelAfter(LongestSilence);
            return Cancellation.Token;
        }
    }
}
