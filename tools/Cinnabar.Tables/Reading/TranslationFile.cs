using System.Text;

namespace Cinnabar.Tables;

/// <summary>
/// One language's translations of the tables' English texts, content/text/tables/CODE.txt: each "en: key" line is followed
/// by one "CODE: translation" line; blank lines and lines that begin with "#" are left to the translators.
/// </summary>
public sealed class TranslationFile
{
    private static readonly UTF8Encoding Strict = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly Dictionary<string, Translation> entries = [];
    private readonly List<TranslationFault> faults = [];

    private TranslationFile(Language language, byte[] bytes)
    {
        Language = language;
        File = $"text/tables/{language.Code}.txt";
        Pending? open = null;
        foreach (var (number, raw) in LinesOf(bytes))
        {
            var origin = new Origin(File, number);
            string line = Read(raw, origin, number == 1, out bool sound);
            if (line.Trim().Length == 0 || line.StartsWith('#'))
            {
                continue;
            }

            if (Value(line, "en") is { } key)
            {
                Close(open);
                bool repeated = entries.ContainsKey(key);
                if (repeated)
                {
                    Fault(origin, key, "this text is translated above already");
                }

                open = new Pending(key, origin, sound, repeated);
            }
            else if (Value(line, language.Code) is { } text)
            {
                if (open is null)
                {
                    Fault(origin, text, "a translation needs an \"en:\" line before it");
                }
                else if (!open.Repeated)
                {
                    entries[open.Key] = new Translation(open.Key, text, open.Origin, origin, open.Sound && sound);
                }

                open = null;
            }
            else
            {
                Fault(origin, line.Trim(), $"a line is \"en: text\", \"{language.Code}: text\", a comment or blank");
            }
        }

        Close(open);
    }

    public Language Language { get; }

    /// <summary>The file's place in the content folder.</summary>
    public string File { get; }

    public IReadOnlyDictionary<string, Translation> Entries => entries;

    /// <summary>What is wrong with the file's lines themselves, whatever the tables hold.</summary>
    public IReadOnlyList<TranslationFault> Faults => faults;

    /// <summary>The translations of a language, or none when it has no file.</summary>
    /// <exception cref="SourceException">The file exists but cannot be read.</exception>
    public static TranslationFile? Load(string folder, Language language)
    {
        string path = Path.Combine(folder, "text", "tables", $"{language.Code}.txt");
        try
        {
            return System.IO.File.Exists(path) ? new TranslationFile(language, System.IO.File.ReadAllBytes(path)) : null;
        }
        catch (IOException fault)
        {
            throw new SourceException(new Origin($"text/tables/{language.Code}.txt", 1), fault.Message);
        }
    }

    private static IEnumerable<(int Number, byte[] Bytes)> LinesOf(byte[] bytes)
    {
        int start = 0;
        for (int number = 1; start <= bytes.Length; number++)
        {
            int end = Array.IndexOf(bytes, (byte)'\n', start);
            end = end < 0 ? bytes.Length : end;
            yield return (number, bytes[start..end]);
            start = end + 1;
        }
    }

    private static string? Value(string line, string code) =>
        line.StartsWith(code + ":", StringComparison.Ordinal) ? line[(code.Length + 1)..].Trim() : null;

    /// <summary>Decodes a line, noting a byte-order mark, a byte that is not UTF-8 or a control character.</summary>
    private string Read(byte[] raw, Origin origin, bool first, out bool sound)
    {
        string line;
        sound = true;
        try
        {
            line = Strict.GetString(raw);
        }
        catch (DecoderFallbackException)
        {
            line = Encoding.UTF8.GetString(raw);
            sound = false;
            Fault(origin, line.Trim(), "the line holds a byte that is not UTF-8");
        }

        if (line.StartsWith('\uFEFF'))
        {
            line = line[1..];
            Fault(origin, line.Trim(), first ? "the file begins with a byte-order mark" : "a byte-order mark is in the line");
        }

        if (line.Any(char.IsControl))
        {
            // One at either end is trimmed away, and the text is still usable.
            sound = sound && !line.Trim().Any(char.IsControl);
            Fault(origin, line.Trim(), "the line holds a control character, such as a tab or a carriage return");
        }

        return line;
    }

    private void Close(Pending? open)
    {
        if (open is { Repeated: false })
        {
            Fault(open.Origin, open.Key, $"the text has no \"{Language.Code}:\" line after it");
        }
    }

    /// <summary>An "en:" line that waits for its translation.</summary>
    private sealed record Pending(string Key, Origin Origin, bool Sound, bool Repeated);

    private void Fault(Origin origin, string key, string message) => faults.Add(new TranslationFault(origin, key, message));
}

/// <summary>One entry of a translation file. It is sound when neither of its lines holds a stray byte or character.</summary>
public sealed record Translation(string Key, string Text, Origin KeyOrigin, Origin Origin, bool Sound);

/// <summary>Something wrong in a translation file, at a line and under a key.</summary>
public sealed record TranslationFault(Origin Origin, string Key, string Message);
