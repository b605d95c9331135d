using System.Text.RegularExpressions;
using CFramework;

namespace Cinnabar.Tables;

/// <summary>
/// The texts of one language. A translation that is missing, or that the game could not show as it stands, gives way to
/// the English, so that a build never fails on a translation; the lint reports what was set aside.
/// </summary>
public sealed partial class Wording(Language language, TranslationFile? file)
{
    private readonly Dictionary<string, Phrase> asked = [];
    private readonly Dictionary<string, TranslationFault> rejected = [];

    public Language Language { get; } = language;

    public TranslationFile? File { get; } = file;

    /// <summary>Every English text that the tables hold, with the first phrase that holds it.</summary>
    public IReadOnlyDictionary<string, Phrase> Asked => asked;

    /// <summary>Translations that were found but not used, and why.</summary>
    public IEnumerable<TranslationFault> Rejected => rejected.Values;

    public string this[Phrase phrase] => Choose(phrase, "").Text;

    /// <summary>The text for a place where the game splits at these characters, with no way to escape them.</summary>
    /// <exception cref="SourceException">The source itself holds one.</exception>
    public string Without(Phrase phrase, string separators) => Choose(phrase, separators).Text;

    /// <summary>
    /// The text for a count: English drops "(s)" and "(es)" for one, and a translation picks the form of "[[one|other]]".
    /// </summary>
    public string Counted(Phrase phrase, int count) => CountWords.Counted(Choose(phrase, "").Text, count, Language.Code);

    /// <summary>The {placeholders} and colour tags of a text, in a fixed order, for comparing two texts.</summary>
    public static string Tokens(string text) =>
        string.Join(' ', Placeholder().Matches(text).Select(it => it.Value).Order(StringComparer.Ordinal));

    private (string Text, bool Translated) Choose(Phrase phrase, string separators)
    {
        string english = phrase.English;
        asked.TryAdd(english, phrase);
        string source = Language == Language.Zh ? phrase.Chinese : english;
        if (source.AsSpan().IndexOfAny(separators) is var at and >= 0)
        {
            throw phrase.Fault($"\"{source}\" may not contain '{source[at]}' here");
        }

        if (Language.IsSource || File?.Entries.GetValueOrDefault(english) is not { Sound: true } entry)
        {
            return (source, false);
        }

        string? fault = entry.Text.Length == 0 ? "the translation is empty"
            : Tokens(entry.Text) != Tokens(english) ? $"the placeholders and colour tags differ from \"{english}\""
            : entry.Text.AsSpan().IndexOfAny(separators) is var cut and >= 0 ? $"'{entry.Text[cut]}' would cut this text"
            : null;
        if (fault is null)
        {
            return (entry.Text, true);
        }

        rejected.TryAdd(english, new TranslationFault(entry.Origin, english, fault + "; the English is shown"));
        return (english, false);
    }

    [GeneratedRegex(@"\{\w+\}|</?color[^>]*>")]
    private static partial Regex Placeholder();
}
