/*
 * Runs once for each language and gathers the faults of all panels into one report. Worded copies
 * each panel and fills in its keyed texts, then two passes send labels through FaultsOf: first
 * each label with the text it holds, then the labels of FilledByCode with every text that code may
 * put there. PagesOf turns a key into the pages a player would read, and FaultsOf lays the panel
 * out around one text and has it proofread.
 */
using System.Text.RegularExpressions;
using Cinnabar.Content;
using Cinnabar.Desktop.Painting;
using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Lint;
using Cinnabar.Tools.Shots;

namespace Cinnabar.Game.Tests.Panels;

/// <summary>Sets every text in the label that shows it, with the real fonts, on dormant copies of the panels.</summary>
public sealed class LetteringTests
{
    /// <summary>The labels that code fills: the end of their path, their keys, and the most that the code appends.</summary>
    private static readonly (string Panel, string Label, string Keys, string Tail)[] FilledByCode =
    [
        ("advertpanel", "Proverb", "Advert_Proverb.", ""),
        ("autopsygamepanel", "CountTxt", "AutopsyGamePanel_CountTitle", " 0/4"),
        ("ballotgamepanel", "CountTxt", "BallotGamePanel_CountTitle", "100%"),
        ("bonuspanel", "TitleTxt", @"BonusPanel_\w+Title", ""),
        ("bonuspanel", "infoTxt", @"BonusPanel_\w+", ""),
        ("bonuspanel", "subTitleTxt", "BonusPanel_(Clean|Time|GameBoost)", ""),
        ("courttimespanel", "todayTimesTxt", @"CourtTimesPanel_TodayTimes\w*", "10/10"),
        ("doublerevenuepanel", "info", "DoubleRevenuePanel_Info", ""),
        ("doublerevenuepanel", "limit", "DoubleRevenuePanel_Limit", ""),
        ("loadingpanel", "TipTxt", @"LoadingTip_\d+", ""),
        ("loadingpanel", "LoadingTxt", "LoadingPanel_LoadingTxt", "..."),
        ("mainpanel", "titleTxt", @"MainPanel_Money_\w+", ""),
        ("officiallevelpanel", "courtTxt", "OfficialLevelPanel_TodayTimes", "10"),
        ("officiallevelpanel", "tipTxt", "OfficialLevelPanel_NextRewardTip.", ""),
        ("puzzlegamepanel", "CountTxt", "PuzzleGamePanel_CountPreTxt", " 0/9"),
        ("puzzlegamepanel", "TitleTxt", "PuzzleGamePanel_(Title|CompleteTxt)", ""),
        ("statisticspanel", "title", @"Game_\w+RoomName", ""),
        ("tippanel", "InfoTxt", "GameTip_.", ""),
        ("tutorialpanel", "NoticeTxt", @"Tutorial[^_]+", ""),
        ("unlockpanel", "Root/contentTxt", @"UnlockPanel_\w+", ""),
        ("unlockpanel", "TitleTxt", @"Game_\w+Name", ""),
        ("upgradepanel", "TitleTxt", @"Game_\w+RoomName", ""),
    ];

    public static TheoryData<string> Languages => ["en", "de", "es", "fr", "it", "ja", "ko", "pt", "ru", "th", "zh", "zh-HK"];

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryTextFitsItsLabelAndHasItsGlyphs(string language)
    {
        using var game = new GameSession(new SessionOptions { Opening = Opening.NoScene, Language = language });
        using var fonts = new FontBook(language);
        // Has to be set before any panel is laid out, so that widths come from this language's
        // fonts.
        CanvasSystem.Current.TextMeasurer = fonts;
        var keys = new Tools.Lint.TextFile(Path.Combine(Linter.RepositoryContent, "text", $"{language}.txt")).ByKey.Keys;
        // Cuts off "UI/", so that "UI/tippanel" is found as "tippanel", the way FilledByCode names
        // it.
        var panels = GameContent.Catalog.Paths.Where(path => path.StartsWith("UI/")).ToDictionary(path => path[3..], Worded);

        // The list is completed before the second pass starts, because that pass overwrites the
        // labels' texts and does not put them back.
        var faults = panels.Values
            .SelectMany(panel => panel.GetAllBelow<Label>(includeInactive: true))
            .Where(label => label.Text != "")
            .SelectMany(label => FaultsOf(label, label.Text))
            .ToList();
        foreach (var (panel, path, pattern, tail) in FilledByCode)
        {
            // A path is matched by its end, from a slash on, and the first match is taken. Where a
            // short name would not do, the table gives more of the path, as in "Root/contentTxt".
            var label = panels[panel].GetAllBelow<Label>(includeInactive: true).Find(it => it.Owner.Path.EndsWith($"/{path}"));
            // The pattern must match the whole key. A wide one takes in more than its label may
            // show: BonusPanel_\w+ matches the title keys too.
            var pages = keys.Where(key => Regex.IsMatch(key, $"^{pattern}$")).SelectMany(PagesOf).ToList();
            // A renamed label or key fails here, where it would otherwise leave its texts
            // unchecked.
            Assert.True(label is not null && pages.Count > 0, $"{panel} has no {path}, or no key is like {pattern}");
            faults.AddRange(pages.SelectMany(page => FaultsOf(label, page + tail)));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static SceneObject Worded(string path)
    {
        // A copy, so that the words written into it do not reach the catalog's own panel.
        var panel = GameContent.Catalog.Need<SceneObject>(path).Copy();
        foreach (var keyed in panel.GetAllBelow<VuixLocalzitionCom>(includeInactive: true))
        {
            keyed.Owner.Need<Label>().Text = Mgr.localizationMgr.GetStr(keyed.key);
        }

        return panel;
    }

    /// <summary>
    /// Puts 5 in the place of {0}, turns a written \n into a line break and cuts at semicolons:
    /// "Wait {0} days;Go" gives "Wait 5 days" and "Go".
    /// </summary>
    private static string[] PagesOf(string key) =>
        string.Format(Mgr.localizationMgr.GetStr(key), 5).Replace("\\n", "\n").Split(';');

    /// <summary>Reveals no more than the label needs, since hidden alternatives would crowd a row that they never share.</summary>
    private static List<string> FaultsOf(Label label, string text)
    {
        var root = label.Owner.Root;
        // Takes the inactive items that the label lies within. The list must be fixed now:
        // evaluated again after they are shown, the query would find none to hide.
        var hidden = root.Subtree().Where(item => !item.ActiveSelf && label.Owner.IsWithin(item)).ToList();
        hidden.ForEach(item => item.SetActive(true));
        label.Text = text;
        Layout.Rebuild(root);
        // The faults are collected while the items are still shown, and hiding them again leaves
        // the panel as the next label expects it.
        List<string> faults = [.. Proofreader.Faults([label])];
        hidden.ForEach(item => item.SetActive(false));
        return faults;
    }
}
