using System.Text.RegularExpressions;

namespace CFramework;

/// <summary>
/// The lines of a key=text file that can be trusted. A line without "=", a key given again, or a line that holds a byte
/// that was not UTF-8 or a control character is left out, and noted with its line so that it is logged once.
/// </summary>
internal sealed partial class TextTable
{
    private TextTable(TextFile? file)
    {
        foreach (var (index, piece) in (file?.Text.Split('\n') ?? []).Index())
        {
            string line = Marker().Replace(piece, "");
            string? fault = piece.Length == 0 ? null
                : line.Split('=', 2) is not [var key, var text] ? "the line has no \"=\""
                : line.Contains('\uFFFD', StringComparison.Ordinal) ? "the line holds a byte that is not UTF-8"
                : line.Any(char.IsControl) ? "the line holds a control character"
                : !Texts.TryAdd(key, text) ? "the key is given again"
                : null;
            if (fault is not null)
            {
                Faults.Add((index + 1, KeyOf(line), fault));
            }
        }
    }

    public Dictionary<string, string> Texts { get; } = [];

    /// <summary>The lines left out: their number, the key they seem to be for, and why.</summary>
    public List<(int Line, string Key, string Fault)> Faults { get; } = [];

    public static TextTable Read(TextFile? file) => new(file);

    private static string KeyOf(string line) => KeyStart().Match(line).Value;

    /// <summary>The mark that the translators' tool leaves in a line.</summary>
    [GeneratedRegex(@"\s*#tb=s[0-9]+")]
    private static partial Regex Marker();

    [GeneratedRegex(@"^[^=\s]*")]
    private static partial Regex KeyStart();
}
