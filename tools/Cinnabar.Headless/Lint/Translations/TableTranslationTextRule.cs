namespace Cinnabar.Tools.Lint;

/// <summary>
/// A translation can stand where its English stands: it is not empty, keeps the placeholders and colour tags, holds no
/// separator that the hearing splits at there, writes no Han characters unless its language does, and gives a word after a
/// count as many forms as the language has.
/// </summary>
public sealed class TableTranslationTextRule : LintRule
{
    public override IEnumerable<Problem> Check(ContentSet content)
    {
        foreach (var tables in content.Languages.Where(tables => tables.Words.File is not null))
        {
            var language = tables.Language;
            var pluralForms = language.PluralForms;
            foreach (var rejected in tables.Words.Rejected)
            {
                yield return Broken(rejected.Origin, rejected.Key, rejected.Message);
            }

            foreach (var entry in tables.Words.File!.Entries.Values)
            {
                if (!language.WritesHan && HanScript.Find(entry.Text) is { } han)
                {
                    yield return Broken(
                        entry.Origin, entry.Key, $"\"{han}\" is in Han characters, which {language} does not write");
                }

                var forms = CountWords.FormCounts(entry.Text).ToList();
                string? fault = forms.Count == 0 ? null
                    : !entry.Key.Contains("{count}", StringComparison.Ordinal) ? "only a text with {count} has [[...]] forms"
                    : pluralForms == 0 ? $"{language} has no plural forms: write the word once, without [[...]]"
                    : forms.Exists(count => count != pluralForms) ? $"[[...]] has {pluralForms} forms in {language}"
                    : null;
                if (fault is not null)
                {
                    yield return Broken(entry.Origin, entry.Key, fault);
                }
            }
        }
    }
}
