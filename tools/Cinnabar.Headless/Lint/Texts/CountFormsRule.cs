namespace Cinnabar.Tools.Lint;

/// <summary>
/// An interface text that the game shows with a count gives the word that follows it as many forms as its language has,
/// "{0} [[Zwischenspiel|Zwischenspiele]]"; English writes "(s)". Any other text would show its brackets as they stand.
/// </summary>
public sealed class CountFormsRule : LintRule
{
    public override IEnumerable<Problem> Check(ContentSet content)
    {
        foreach (var file in content.Texts)
        {
            int forms = CountWords.FormsIn(file.Language);
            foreach (var line in file.Lines)
            {
                var given = CountWords.FormCounts(line.Text ?? "").ToList();
                bool counted = CountWords.Keys.Contains(line.Key);
                string? fault = given.Count > 0 && !counted ? "the game shows this text with no count, brackets and all"
                    : given.Count > 0 && forms == 0 ? $"{file.Language} has no forms for a count: write the word once"
                    : given.Exists(count => count != forms) ? $"[[...]] has {forms} forms in {file.Language}"
                    : counted && forms > 0 && given.Count == 0 ? "a word after the count needs its forms in [[...]]"
                    : null;
                if (fault is not null)
                {
                    yield return Broken(line.Where, line.Key, fault);
                }
            }
        }
    }
}
