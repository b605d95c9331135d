namespace Cinnabar.Tables;

/// <summary>The languages that the tables are written in.</summary>
public enum Language
{
    Zh,
    En,
}

/// <summary>A text in both languages, written "Chinese | English".</summary>
public sealed class Phrase(string chinese, string english) : Source
{
    public string this[Language language] => language == Language.Zh ? chinese : english;

    public static Phrase Parse(string text) =>
        text.Split('|', StringSplitOptions.TrimEntries) is [{ Length: > 0 } chinese, { Length: > 0 } english]
            ? new Phrase(chinese, english)
            : throw new FormatException($"write \"{text}\" as \"Chinese | English\"");

    /// <summary>The text for a place where the game splits at these characters, with no way to escape them.</summary>
    public string Without(string separators, Language language)
    {
        string text = this[language];
        int at = text.AsSpan().IndexOfAny(separators);
        return at < 0 ? text : throw Fault($"\"{text}\" may not contain '{text[at]}' here");
    }
}
