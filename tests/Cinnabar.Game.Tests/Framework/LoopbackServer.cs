/*
 * Answers HTTP requests on a free loopback port from texts held in memory, so that a test can
 * watch how a client downloads and resumes. The constructor starts listening and leaves Serve
 * running in the background, which takes one connection at a time, notes the first byte asked for
 * and sends what Answer builds. Files and the two switches are read anew for each request, so a
 * test may change them between requests.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Cinnabar.Game.Tests.Framework;

/// <summary>A real HTTP server on the loopback address, which can be told to misbehave.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private const string RangeHeader = "Range: bytes=";

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackServer()
    {
        // Port 0 lets the system choose a free port, which is known only once listening has begun,
        // so Address is built after this.
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(Serve);
    }

    public string Address { get; }

    /// <summary>ASCII contents by path.</summary>
    public ConcurrentDictionary<string, string> Files { get; } = [];

    /// <summary>The first byte that each request asked for.</summary>
    public ConcurrentQueue<int> AskedFrom { get; } = [];

    public bool IgnoresRange { get; set; }

    /// <summary>Hangs up after half of each body.</summary>
    public bool CutsOff { get; set; }

    /// <summary>
    /// The pending accept then fails, and that is what ends the endless loop in Serve.
    /// </summary>
    public void Dispose() => listener.Dispose();

    private async Task Serve()
    {
        while (true)
        {
            using var client = await listener.AcceptTcpClientAsync().ConfigureAwait(false);
            using var reader = new StreamReader(client.GetStream());
            var path = (await reader.ReadLineAsync().ConfigureAwait(false))!.Split(' ', '?')[1];
            var from = 0;
            while (await reader.ReadLineAsync().ConfigureAwait(false) is { Length: > 0 } line)
            {
                // Only an open-ended range parses: "Range: bytes=5-" loses its dash and gives 5,
                // while "5-9" would throw.
                from = line.StartsWith(RangeHeader, StringComparison.Ordinal)
                    ? int.Parse(line[RangeHeader.Length..^1], CultureInfo.InvariantCulture)
                    : from;
            }

            AskedFrom.Enqueue(from);
            var answer = Encoding.ASCII.GetBytes(Answer(path, IgnoresRange ? 0 : from));
            await client.GetStream().WriteAsync(answer).ConfigureAwait(false);
        }
    }

    private string Answer(string path, int from)
    {
        // With a file of 10 characters, 4 gives "bytes 4-9/10" and the last 6 characters; 10 gives
        // 416.
        var (status, body) = !Files.TryGetValue(path, out var file) ? ("404 Not Found", "Nothing here")
            : from == 0 ? ("200 OK", file)
            : from >= file.Length ? ("416 Range Not Satisfiable", "")
            : ($"206 Partial Content\r\nContent-Range: bytes {from}-{file.Length - 1}/{file.Length}", file[from..]);
        // Content-Length below still states the whole body, so a client can tell that it was cut
        // short.
        var sent = CutsOff ? body[..(body.Length / 2)] : body;
        return $"HTTP/1.1 {status}\r\nConnection: close\r\nContent-Length: {body.Length}\r\n\r\n{sent}";
    }
}
