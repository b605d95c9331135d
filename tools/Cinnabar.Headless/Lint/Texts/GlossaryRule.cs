namespace Cinnabar.Tools.Lint;

/// <summary>
/// One thing keeps one word in a language: text/glossary.yaml gives, for each thing that a language has come to call by
/// two words, the word kept and those it must not be called again, and every text of that language is searched for them.
/// </summary>
public sealed class GlossaryRule : LintRule
{
    public const string File = "text/glossary.yaml";

    public override IEnumerable<Problem> Check(ContentSet content)
    {
        var terms = Terms(content.Folder);
        foreach (var (where, row, language, written) in Texts(content))
        {
            // Thai marks its word breaks with zero-width spaces, which a word of the glossary leaves out.
            var text = written.Replace("\u200B", "", StringComparison.Ordinal);
            foreach (var term in terms)
            {
                if (term.Names.GetValueOrDefault(language) is not { } name)
                {
                    continue;
                }

                foreach (var shunned in name.Not.Where(word => text.Contains(word, StringComparison.OrdinalIgnoreCase)))
                {
                    yield return Broken(
                        where, row, $"{language}: \"{shunned}\" names {term.Thing}, which {language} calls \"{name.Use}\"");
                }
            }
        }
    }

    /// <summary>Every text with its language: the game's own texts, the tables' translations and the sources' two.</summary>
    public static IEnumerable<(string Where, string Row, string Language, string Text)> Texts(ContentSet content)
    {
        foreach (var file in content.Texts)
        {
            foreach (var line in file.Lines)
            {
                yield return (line.Where, line.Key, file.Language, line.Text ?? "");
            }
        }

        foreach (var tables in content.Languages.Where(tables => tables.Words.File is not null))
        {
            foreach (var entry in tables.Words.File!.Entries.Values)
            {
                yield return ($"{entry.Origin}", entry.Key, tables.Language.Code, entry.Text);
            }
        }

        // A source line writes its Chinese and its English side by side, and no word of one is a word of the other.
        foreach (var part in (string[])["cases", "tables"])
        {
            foreach (var path in Directory.GetFiles(Path.Combine(content.Folder, part), "*.yaml").Order())
            {
                var lines = System.IO.File.ReadAllLines(path);
                for (var index = 0; index < lines.Length; index++)
                {
                    var where = $"content/{part}/{Path.GetFileName(path)}:{index + 1}";
                    yield return (where, "source", "zh", lines[index]);
                    yield return (where, "source", "en", lines[index]);
                }
            }
        }
    }

    private static List<Term> Terms(string folder) =>
        [.. ReadRecord<List<Dictionary<string, object>>>(folder, File).Select(Term.Of)];

    private sealed record Term(string Thing, Dictionary<string, Word> Names)
    {
        public static Term Of(Dictionary<string, object> row) => new(
            $"{row["thing"]}",
            row.Where(pair => pair.Key != "thing").ToDictionary(pair => pair.Key, pair => Word.Of(pair.Value)));
    }

    private sealed record Word(string Use, List<string> Not)
    {
        public static Word Of(object value) => value is Dictionary<object, object> name
            ? new($"{name["use"]}", [.. ((List<object>)name["not"]).Select(word => $"{word}")])
            : throw new InvalidDataException($"{File}: a name is written {{ use: word, not: [words] }}");
    }
}
