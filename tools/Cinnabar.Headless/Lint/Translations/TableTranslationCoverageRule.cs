using Cinnabar.Tables;

namespace Cinnabar.Tools.Lint;

/// <summary>
/// Every English text of the tables has its translation in each language's file, or that language's players read English;
/// and a translation of a text that no table holds any longer is left over from an older wording.
/// </summary>
public sealed class TableTranslationCoverageRule : LintRule
{
    public override IEnumerable<Problem> Check(ContentSet content)
    {
        foreach (var tables in content.Languages.Where(tables => !tables.Language.IsSource))
        {
            string code = tables.Language.Code;
            if (tables.Words.File is not { } file)
            {
                yield return Broken(
                    $"content/text/tables/{code}.txt", "file", "there is no translation file, so every table text is in English");
                continue;
            }

            var faulty = file.Faults.Select(fault => fault.Key).ToHashSet();
            foreach (var (key, phrase) in tables.Words.Asked.Where(asked => !file.Entries.ContainsKey(asked.Key)))
            {
                if (!faulty.Contains(key))
                {
                    yield return Broken($"content/{file.File}", key, $"the text of {phrase.Origin} has no translation");
                }
            }

            foreach (var entry in file.Entries.Values.Where(entry => !tables.Words.Asked.ContainsKey(entry.Key)))
            {
                yield return Broken(entry.KeyOrigin, entry.Key, "no table holds this text: the translation is stale");
            }
        }
    }
}
