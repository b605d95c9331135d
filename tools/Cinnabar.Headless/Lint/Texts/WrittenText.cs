namespace Cinnabar.Tools.Lint;

/// <summary>One text that the player may read, with where it is written and in which language.</summary>
public sealed record WrittenText(object Where, string Row, string Language, string Text)
{
    /// <summary>
    /// Every text of the interface, the tables' words in English and Chinese as the sheets give them, and their translations.
    /// </summary>
    public static IEnumerable<WrittenText> All(ContentSet content)
    {
        var interfaceTexts =
            from file in content.Texts
            from line in file.Lines
            where line.Text is not null
            select new WrittenText(line.Where, line.Key, file.Language, line.Text!);
        var sources =
            from phrase in content.Languages[0].Words.Asked.Values
            from text in new[] { ("en", phrase.English), ("zh", phrase.Chinese) }
            select new WrittenText(phrase.Origin, phrase.English, text.Item1, text.Item2);
        var translations =
            from tables in content.Languages
            where tables.Words.File is not null
            from entry in tables.Words.File!.Entries.Values
            select new WrittenText(entry.Origin, entry.Key, tables.Language.Code, entry.Text);
        return interfaceTexts.Concat(sources).Concat(translations);
    }
}
