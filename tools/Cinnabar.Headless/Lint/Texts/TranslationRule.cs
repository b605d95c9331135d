using System.Text.RegularExpressions;

namespace Cinnabar.Tools.Lint;

/// <summary>
/// Every language has every key, and each text keeps the placeholders, colour tags and tutorial pages of the text it is
/// translated from: the Chinese for Traditional Chinese, the English for every other language. A key that a file lacks
/// falls back to that text in the game, which is a fault all the same.
/// </summary>
public sealed partial class TranslationRule : LintRule
{
    public override IEnumerable<Problem> Check(ContentSet content)
    {
        var files = content.Texts.ToDictionary(file => file.Language);
        var models = content.Texts
            .OrderBy(file => file.Language != "en")
            .SelectMany(file => file.Lines)
            .DistinctBy(line => line.Key);
        foreach (var model in models)
        {
            foreach (var file in content.Texts)
            {
                var source = files.GetValueOrDefault(SourceOf(file.Language))?.ByKey.GetValueOrDefault(model.Key) ?? model;
                if (!file.ByKey.TryGetValue(model.Key, out var line))
                {
                    yield return Broken(file.Where, model.Key, $"the key is missing, but {model.Where} has it");
                }
                else if (line.Text is "")
                {
                    yield return Broken(line.Where, model.Key, "the text is empty");
                }
                else if (Tokens(line) != Tokens(source))
                {
                    yield return Broken(
                        line.Where, model.Key, $"the placeholders and colour tags differ from those of {source.Where}");
                }
                else if (model.Key.StartsWith("Tutorial", StringComparison.Ordinal) && PagesOf(line) != PagesOf(source))
                {
                    yield return Broken(line.Where, model.Key, $"semicolons must part as many pages as in {source.Where}");
                }
            }
        }
    }

    /// <summary>The file that a language is translated from; English is measured against itself.</summary>
    private static string SourceOf(string language) => language == "zh-HK" ? "zh" : "en";

    private static int PagesOf(TextLine line) => (line.Text ?? "").Split(';').Length;

    private static string Tokens(TextLine line) =>
        string.Join(' ', Token().Matches(line.Text ?? "").Select(it => it.Value).Order(StringComparer.Ordinal));

    /// <summary>A placeholder such as {0}, {0:N0} or {name}, or a colour tag.</summary>
    [GeneratedRegex(@"\{\w+[^}]*\}|</?color[^>]*>")]
    private static partial Regex Token();
}
