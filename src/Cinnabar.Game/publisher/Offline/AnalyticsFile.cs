namespace Cinnabar.Game.Publisher;

/// <summary>Where analytics events end: one line each in a file of the data folder that never grows past its cap.</summary>
public static class AnalyticsFile
{
    public const int MaxBytes = 256 * 1024;

    public static string FilePath => Path.Combine(PathUtils.DataFolder, "analytics.log");

    public static void Append(string eventId, string json)
    {
        var line = $"{eventId}\t{json}\n";
        try
        {
            var file = new FileInfo(FilePath);
            if (file.Exists && file.Length + line.Length > MaxBytes)
            {
                DropOlderHalf();
            }

            File.AppendAllText(FilePath, line);
        }
        catch (Exception exception) when (IOHelper.IsFileFailure(exception))
        {
            // A report is never worth interrupting play for.
            Log.Warn($"The analytics event {eventId} was not recorded: {exception.Message}");
        }
    }

    private static void DropOlderHalf()
    {
        var text = File.ReadAllText(FilePath);
        File.WriteAllText(FilePath, text[(text.IndexOf('\n', text.Length / 2) + 1)..]);
    }
}
