using System.Text;

namespace Cinnabar.Tools.Lint;

/// <summary>One language's file of key=text lines, read as literally as the game reads it.</summary>
public sealed class TextFile
{
    public TextFile(string path)
    {
        Language = Path.GetFileNameWithoutExtension(path);
        Lines =
        [
            .. Encoding.UTF8.GetString(File.ReadAllBytes(path)).Split('\n')
                .Select((line, index) => (Parts: line.Split('=', 2), Number: index + 1))
                .Where(line => line.Parts is not [""])
                .Select(line => new TextLine($"{Where}:{line.Number}", line.Parts[0], line.Parts.ElementAtOrDefault(1))),
        ];
        ByKey = Lines.DistinctBy(line => line.Key).ToDictionary(line => line.Key);
    }

    public string Language { get; }
    public string Where => $"content/text/{Language}.txt";
    public List<TextLine> Lines { get; }
    public Dictionary<string, TextLine> ByKey { get; }
}

/// <summary>A line of a text file; the text is null when the line has no equals sign.</summary>
public sealed record TextLine(string Where, string Key, string? Text);
