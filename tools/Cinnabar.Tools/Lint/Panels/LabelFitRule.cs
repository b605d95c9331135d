using Cinnabar.Content;
using Cinnabar.Content.Panels;
using Cinnabar.Desktop.Painting;
using Cinnabar.Tools.Shots;

namespace Cinnabar.Tools.Lint;

/// <summary>
/// Every text that a panel's template names by its key fits its label in every language, shrunk if need be to the smallest
/// size that the kit allows, with the fonts that the language is drawn in.
/// </summary>
public sealed class LabelFitRule : LintRule
{
    public override IEnumerable<Problem> Check(ContentSet content)
    {
        using var host = new HeadlessHost { DataFolder = "" };
        using var world = new World(host, GameContent.Catalog, seed: 1);
        var templates = GameContent.Catalog.Paths.Where(path => path.StartsWith("UI/", StringComparison.Ordinal)).ToList();
        List<Problem> problems = [];
        foreach (var file in content.Texts)
        {
            using var fonts = new FontBook(file.Language);
            CanvasSystem.Current.TextMeasurer = fonts;
            problems.AddRange(templates.SelectMany(template => ProblemsOf(template, file)));
        }

        return problems;
    }

    /// <summary>
    /// A key that the language lacks shows the English text, whose fit is checked with English. The kit lets a label shrink
    /// to <see cref="Look.Smallest"/>, or not at all when it starts below that; a label made without the kit keeps its own.
    /// </summary>
    private IEnumerable<Problem> ProblemsOf(string template, TextFile file)
    {
        var panel = GameContent.Catalog.Need<SceneObject>(template).Copy();
        var keyedLabels = from keyed in panel.GetAllBelow<VuixLocalzitionCom>(includeInactive: true)
                          where keyed.assetType == eVuixType.Text
                          from key in FormsOf(keyed.key)
                          select (Key: key, Label: keyed.Owner.Need<Label>());
        foreach (var (key, label) in keyedLabels)
        {
            if (!file.ByKey.TryGetValue(key, out var line))
            {
                continue;
            }

            var smallest = label.MinFontSize > 0 ? label.MinFontSize : label.FontSize;
            var faults = Proofreader.Try(label, line.Text ?? "");
            foreach (var fault in faults)
            {
                yield return Broken(line.Where, key, $"{fault}, even at {smallest:0} points");
            }

            if (faults.Count == 0 && Proofreader.Edging(label, line.Text ?? "") is { } edging)
            {
                yield return Broken(line.Where, key, edging);
            }
        }
    }

    // A role under a party's name shows each form of its key in turn, and a woman's is often the longer.
    private static IEnumerable<string> FormsOf(string key) =>
        PartyWords.Keys.FirstOrDefault(text => text.Key == key).Parties is var parties and > 0
            ? PartyWords.Forms(key, parties)
            : [key];
}
