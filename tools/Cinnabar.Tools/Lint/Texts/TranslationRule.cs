using System.Text.RegularExpressions;

namespace Cinnabar.Tools.Lint;

/// <summary>
/// Every key is in English, which stands in for a missing translation, and in both Chinese files, which the texts are
/// written from; the other languages may lack a key for a while. A translated text keeps its placeholders and pages.
/// </summary>
public sealed partial class TranslationRule : LintRule
{
    public override IEnumerable<Problem> Check(ContentSet content)
    {
        var models = content.Texts
            .OrderBy(file => file.Language != "en")
            .SelectMany(file => file.Lines)
            .DistinctBy(line => line.Key);
        foreach (var model in models)
        {
            foreach (var file in content.Texts)
            {
                if (!file.ByKey.TryGetValue(model.Key, out var line))
                {
                    if (Complete.Contains(file.Language))
                    {
                        yield return Broken(file.Where, model.Key, $"the key is missing, but {model.Where} has it");
                    }
                }
                else if (!PlaceholdersOf(line).SetEquals(PlaceholdersOf(model)))
                {
                    yield return Broken(line.Where, model.Key, $"the placeholders differ from those of {model.Where}");
                }
                else if (model.Key.StartsWith("Tutorial", StringComparison.Ordinal) && PagesOf(line) != PagesOf(model))
                {
                    yield return Broken(line.Where, model.Key, $"semicolons must part as many pages as in {model.Where}");
                }
            }
        }
    }

    private static readonly HashSet<string> Complete = ["en", "zh", "zh-HK"];

    private static int PagesOf(TextLine line) => (line.Text ?? "").Split(';').Length;

    private static HashSet<string> PlaceholdersOf(TextLine line) =>
        [.. Placeholder().Matches(line.Text ?? "").Select(it => it.Value)];

    [GeneratedRegex(@"\{\d+[^}]*\}")]
    private static partial Regex Placeholder();
}
