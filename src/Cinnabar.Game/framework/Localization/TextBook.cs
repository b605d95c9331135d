using System.Globalization;

namespace CFramework;

/// <summary>
/// The texts of one language, over those of the language it was translated from. A key that the file lacks, or whose line is
/// broken, shows the source's text and is logged once: no player ever reads a key.
/// </summary>
public sealed class TextBook
{
    private readonly Dictionary<string, string> texts = [];
    private readonly Dictionary<string, string> sourceTexts = [];
    private readonly HashSet<string> unknownKeys = [];

    /// <param name="language">The code of the file, such as "de"; empty for a book with no texts.</param>
    /// <param name="load">The text file of a code; null when there is none.</param>
    public TextBook(string language, string source, Func<string, TextFile?> load)
    {
        Language = language;
        if (language.Length == 0)
        {
            return;
        }

        var read = TextTable.Read(load(language));
        read.Texts.ToList().ForEach(pair => texts.TryAdd(pair.Key, pair.Value));
        TextTable.Read(load(source)).Texts.ToList().ForEach(pair => sourceTexts.TryAdd(pair.Key, pair.Value));
        foreach (var (line, key, fault) in read.Faults)
        {
            string shown = texts.ContainsKey(key) ? "an earlier line is kept" : $"the {source} text is shown";
            Log.Warn($"{language}.txt:{line}: key \"{key}\": {fault}; {shown}.");
        }

        foreach (var key in sourceTexts.Keys.Except(texts.Keys).Except(read.Faults.Select(fault => fault.Key)))
        {
            Log.Warn($"{language}.txt: key \"{key}\": there is no such line; the {source} text is shown.");
        }
    }

    /// <summary>The code of the language, such as "de"; empty for a book with no texts.</summary>
    public string Language { get; }

    /// <summary>
    /// The book of a language code that the game speaks, read straight from its files: for what must be said before the
    /// game has loaded its texts, or when it never will. A code it does not speak reads English.
    /// </summary>
    public static TextBook Of(string code, Func<string, TextFile?> load)
    {
        var language = LocalizationManager.LanguageOf(code) ?? eLanguage.English;
        var source = LocalizationManager.SourceOf(language);
        return new(LocalizationManager.GetFileByLang(language), LocalizationManager.GetFileByLang(source), load);
    }

    /// <summary>The text of a key. One that no language has is logged once as an error and shown as nothing.</summary>
    public string Get(string key)
    {
        if (texts.TryGetValue(key, out var text) || sourceTexts.TryGetValue(key, out text))
        {
            return text;
        }

        if (unknownKeys.Add(key))
        {
            Log.Error($"There is no text for the key \"{key}\" in any language.");
        }

        return "";
    }

    /// <summary>
    /// A message from the host in this language, its sentences one after another: with a space between them, but after a
    /// full stop of the scripts that set none.
    /// </summary>
    public string Word(PlayerMessage message)
    {
        var worded = new System.Text.StringBuilder();
        foreach (var sentence in message.Sentences)
        {
            if (worded.Length > 0 && worded[^1] is not ('。' or '！' or '？'))
            {
                worded.Append(' ');
            }

            worded.Append(string.Format(CultureInfo.InvariantCulture, Get(sentence.Key), sentence.Values));
        }

        return worded.ToString();
    }
}
