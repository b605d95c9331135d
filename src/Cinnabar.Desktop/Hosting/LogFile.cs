namespace Cinnabar.Desktop.Hosting;

/// <summary>
/// Sends the log to a file in the data folder, and its warnings and errors to the console as well. Debug lines are kept only
/// in the full log, which shows everything on the console too. A full file replaces the one before it, so the two never take
/// more than twice <see cref="MaxBytes"/>.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "cinnabar.log";
    public const int MaxBytes = 512 * 1024;

    private const int LongestEntry = 16 * 1024;

    private readonly Lock gate = new();
    private readonly string path;
    private readonly TextWriter console;
    private readonly bool verbose;
    private string? lastEntry;
    private long repeats;
    private bool failing;

    public LogFile(string folder, TextWriter console, bool verbose = false)
    {
        (path, this.console, this.verbose) = (Path.Combine(folder, FileName), console, verbose);
        Log.Written += Write;
    }

    public void Dispose() => Log.Written -= Write;

    /// <summary>Writes an error to the file alone, for one that has been or will be told on the console already.</summary>
    public void Keep(string message)
    {
        lock (gate)
        {
            Append($"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {LogLevel.Error}: {message}\n");
        }
    }

    private void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Debug && !verbose)
        {
            return;
        }

        lock (gate)
        {
            // A fault in a per-frame hook would otherwise push everything else out of the log within seconds.
            var entry = $"{level}: {message[..Math.Min(message.Length, LongestEntry)]}";
            repeats = entry == lastEntry ? repeats + 1 : 1;
            lastEntry = entry;
            if (!long.IsPow2(repeats))
            {
                return;
            }

            entry += repeats > 1 ? $" ({repeats} times)" : "";
            if (verbose || level > LogLevel.Info)
            {
                console.WriteLine(entry);
            }

            Append($"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {entry}\n");
        }
    }

    private void Append(string line)
    {
        try
        {
            var bytes = System.Text.Encoding.UTF8.GetBytes(line);
            if (new FileInfo(path) is { Exists: true } file && file.Length + bytes.Length > MaxBytes)
            {
                file.MoveTo(Path.ChangeExtension(path, ".old.log"), overwrite: true);
            }

            File.AppendAllBytes(path, bytes);
            failing = false;
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            if (!failing)
            {
                console.WriteLine($"The log cannot be written: {cause.Message}");
            }

            failing = true;
        }
    }
}
