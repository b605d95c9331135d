namespace Cinnabar.Tables;

/// <summary>A text of the sources, written "Chinese | English". The English half is what the translations are keyed by.</summary>
public sealed class Phrase(string chinese, string english) : Source
{
    public string Chinese { get; } = chinese;
    public string English { get; } = english;

    public static Phrase Parse(string text) =>
        text.Split('|', StringSplitOptions.TrimEntries) is [{ Length: > 0 } chinese, { Length: > 0 } english]
            ? new Phrase(chinese, english)
            : throw new FormatException($"write \"{text}\" as \"Chinese | English\"");
}
