/*
 * Gathers the texts that the game shows, from the language's text file and from its tables, sets
 * each in a label of a copied panel and collects what the checks report. Both theories first call
 * Start, which opens a session in the language and gives the canvas its real fonts. Fill then
 * finds a label by the end of its path and hands its texts to Set, which adds to one shared list
 * of faults. The theories assert only at their end that this list is empty, so one run names the
 * misfits of a language together.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using CFramework;
using Cinnabar.Content;
using Cinnabar.Content.Cities;
using Cinnabar.Desktop.Painting;
using Cinnabar.Engine.Canvas;
using Cinnabar.Engine.Scene;
using Cinnabar.Game.City;
using Cinnabar.Game.Court;
using Cinnabar.Game.Data;
using Cinnabar.Game.UI;
using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Lint;
using Cinnabar.Tools.Shots;

namespace Cinnabar.Desktop.Tests;

/// <summary>Sets every text in the label that shows it, with the real fonts, on dormant copies of the panels.</summary>
public sealed class LetteringTests : IDisposable
{
    /// <summary>The labels that code fills: the end of their path, their keys, and the most that the code appends.</summary>
    private static readonly (string Panel, string Label, string Keys, string Tail)[] FilledByCode =
    [
        ("advertpanel", "Proverb", "Advert_Proverb.", ""),
        ("ballotgamepanel", "showTxt", "BallotGamePanel_Won(Coins|Gems)", "0000"),
        ("officialrewardpanel", "TitleTxt", "OfficialRewardPanel_Title", ""),
        ("autopsygamepanel", "CountTxt", "AutopsyGamePanel_CountTitle", "  0/4"),
        ("ballotgamepanel", "CountTxt", "BallotGamePanel_CountTitle", "100 %"),
        ("bonuspanel", "TitleTxt", @"BonusPanel_\w+Title", ""),
        ("bonuspanel", "infoTxt", @"BonusPanel_\w+", ""),
        ("bonuspanel", "subTitleTxt", "BonusPanel_(Clean|Time|GameBoost)", ""),
        ("courttimespanel", "todayTimesTxt", @"CourtTimesPanel_TodayTimes\w*", "10/10"),
        ("doublerevenuepanel", "info", "DoubleRevenuePanel_Info", ""),
        ("doublerevenuepanel", "limit", "DoubleRevenuePanel_Limit", ""),
        ("loadingpanel", "TipTxt", @"LoadingTip_\d+", ""),
        ("loadingpanel", "LoadingTxt", "LoadingPanel_LoadingTxt", ""),
        ("mainpanel", "titleTxt", @"MainPanel_Money_\w+", ""),
        ("mainpanel", "TalkContainer/Bubble/Text", @"Talk_\w+", ""),
        ("officiallevelpanel", "courtTxt", "OfficialLevelPanel_TodayTimes", "10"),
        ("officiallevelpanel", "tipTxt", "OfficialLevelPanel_NextRewardTip.", ""),
        ("puzzlegamepanel", "CountTxt", "PuzzleGamePanel_CountPreTxt", "  0/9"),
        ("puzzlegamepanel", "TitleTxt", "PuzzleGamePanel_(Title|CompleteTxt)", ""),
        ("statisticspanel", "title", @"Game_\w+RoomName", ""),
        ("tippanel", "InfoTxt", "GameTip_.", ""),
        ("tutorialpanel", "NoticeTxt", @"Tutorial[^_]+", ""),
        ("unlockpanel", "Root/contentTxt", @"UnlockPanel_\w+", ""),
        ("unlockpanel", "TitleTxt", @"Game_\w+Name", ""),
        ("upgradepanel", "TitleTxt", @"Game_\w+RoomName", ""),
    ];

    /// <summary>Where the clock is shown, with every double hour's name.</summary>
    private static readonly (string Panel, string Label)[] Clocks =
        [("mainpanel", "BGImg/TimeTxt"), ("toppanel", "NightMask/TimeTxt"), ("activitytimepanel", "Time/timeTxt")];

    /// <summary>
    /// xUnit makes a new instance for each row of a theory, so the list starts empty for every
    /// language.
    /// </summary>
    private readonly List<string> faults = [];
    private GameSession? game;
    /// <summary>
    /// Kept by Start because Set needs it for ScriptCheck.
    /// </summary>
    private string language = "";
    private FontBook? fonts;

    /// <summary>
    /// HudEdgeTests takes its rows from this list too, so a language added here is also tried on
    /// the HUD and needs its text file and fonts.
    /// </summary>
    public static TheoryData<string> Languages => ["en", "de", "es", "fr", "it", "ja", "ko", "pt", "ru", "th", "zh", "zh-HK"];

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryTextFitsItsLabelAndHasItsGlyphs(string language)
    {
        Start(language);
        // A key that the language lacks is shown in English.
        var keys = new[] { language, "en" }
            .SelectMany(file => new Tools.Lint.TextFile(Path.Combine(Linter.RepositoryContent, "text", $"{file}.txt")).ByKey.Keys)
            .Distinct();
        // The query is lazy: a panel is copied and given its words only when the loop below
        // reaches it, which is after Start has set the language.
        var labels = GameContent.Catalog.Paths
            .Where(path => path.StartsWith("UI/", StringComparison.Ordinal))
            .SelectMany(LabelsOf);

        // A label still empty here has neither a key nor words of its own; those that code fills
        // get their texts from the lists below.
        foreach (var label in labels.Where(label => label.Text != ""))
        {
            Set(label, label.Text);
        }

        foreach (var (panel, path, pattern, tail) in FilledByCode)
        {
            // The pattern must match the whole key, so "GameTip_." takes one character after the
            // underscore and no more. Alternatives need their brackets, or the anchors would bind
            // only the first and the last of them. The tail follows each page: the autopsy's count
            // title is tried with "  0/4" behind it.
            Fill(panel, path, keys.Where(key => Regex.IsMatch(key, $"^{pattern}$")).SelectMany(PagesOf).Select(it => it + tail));
        }

        // A clock with two figures in its hour, as wide as it grows in any language: "00:00", "20 h 00".
        var face = TimeUtils.GetTimeOfDayStr(20, 0);
        var clocks = Enumerable.Range(0, ClockCom.DoubleHourKeys.Length).Select(hour => ClockCom.ClockText(hour, face));
        foreach (var (panel, path) in Clocks)
        {
            Fill(panel, path, clocks);
        }

        // The waits on the HUD's badges, at their widest: neither the immortal's nor the double income's outlasts an hour.
        var words = CountdownWords.From(Mgr.localizationMgr.GetStr);
        // 3599 seconds are 59 minutes and 59 seconds, and 3600 the full hour, so the words on both
        // sides of that step are tried.
        var waits = new[] { 3599, 3600 }.Select(seconds => words.Format(TimeSpan.FromSeconds(seconds))).ToList();
        Fill("mainpanel", "FairyManButton/time/timeText", waits);
        Fill("mainpanel", "DoubleContainer/TimeTxt", waits);

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>Every language has tables, in its own words or, while they are not yet translated, in English.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void TheTablesAndTheCaseBookFitToo(string language)
    {
        Start(language);
        // Each case has six result cells, and those that give no button are dropped. The list is
        // made once because the lines, the buttons and the verdicts below all read it.
        var commands = DicStatic.evts
            .SelectMany(row => new[] { row.AResult1, row.BResult1, row.CResult1, row.AResult2, row.BResult2, row.CResult2 })
            .Select(cell => new CourtCommand(cell))
            .Where(command => command.HasButton)
            .ToList();
        var parties = DicStatic.evts.SelectMany(row => new[] { row.AName, row.BName });
        // The first character of a line tells who speaks and the rest is what is shown: "1Mercy"
        // is filed under '1' as "Mercy" and goes to the left dialog. A line of one character has
        // no words and is left out. Final commands are tried by their Body instead.
        var lines = DicStatic.evts.SelectMany(row => new EvtModel(row).GetDialog1())
            .Concat(commands.SelectMany(command => command.IsFinal ? [] : command.Lines))
            .Where(line => line.Length > 1)
            .ToLookup(line => line[0], line => line[1..]);

        // The options of A, B and C alike are set on A's button, with a number before them as part
        // of the width.
        Fill("courtpanel", "ABtn/Txt", commands.Select(command => $"1. {command.Label}"));
        Fill("courtpanel", "infoTxt", commands.Where(command => command.IsFinal).Select(command => command.Body));
        // The name is what follows the last comma of the cell, or the whole cell where there is
        // none.
        Fill("courtpanel", "ShowTxt", parties.Select(cell => cell.Split(',')[^1]));
        // A lookup gives an empty sequence for a missing key, so if no line began with '0', Fill
        // would fail instead of passing with nothing tried.
        Fill("courtpanel", "MiddleDialogTxt", lines['0']);
        Fill("courtpanel", "LeftDialogTxt", lines['1']);
        Fill("courtpanel", "RIghtDialogTxt", lines['2']);
        Fill("autopsygamepanel", "playTxt", DicStatic.autopsyGameDatas.SelectMany(row => new[] { row.AsideOne, row.AsideTwo }));
        Fill("upgradepanel", "UpgradeTitleTxt", DicStatic.upgrades.Select(row => row.NameStr));
        Fill("upgradepanel", "UpgradeInfoTxt", DicStatic.upgrades.Select(row => row.Info));
        Fill("mainpanel", "InfoTxt", Mgr.protoMgr.GetData().m_QuestData.Select(row => row.QuestText));
        Fill("mappanel", "infoTxt", DicStatic.cities.Select(row => row.PlaceInfo));
        Fill("mappanel", "beforeAdress", DicStatic.cities.Select(row => row.PlaceName));
        var ranks = DicStatic.officialRankDatas.Select(row => row.LvName).ToList();
        Fill("officiallevelpanel", "whiteTxt", ranks);
        Fill("mainpanel", "OfficalBtn/PositionTxt", ranks);
        Fill("toppanel", "UnReach/PrisonerNumTxt", ranks);
        Fill("mappanel", "misson/releaseNum", ranks);
        Fill("statisticspanel", "officialPosition", ranks);

        // A zone's line in the ledger names its first and last rooms, as the zones of the tables hold them.
        var cells = DicStatic.prisonRooms.Select(row => row.Name).Distinct().ToList();
        // The zones below count in these lists of distinct names, so a repeated name takes no
        // place. They need at least ten cells and six devices, or the indexing throws.
        var devices = DicStatic.tortureRooms.Select(row => row.Name).Distinct().ToList();
        (List<string> Rooms, int First, int Last)[] zones =
            [(cells, 0, 2), (cells, 3, 5), (cells, 6, 7), (cells, 6, 9), (devices, 0, 2), (devices, 3, 5)];
        Fill("statisticspanel", "rooms", zones.Select(zone =>
            StatisticsPanelZoneCom.RangeOf(zone.Rooms[zone.First], zone.Rooms[zone.Last])));

        // The board on a plot names the room or zone for sale, or the rank at which it opens.
        var board = UnlockSign.Build().nameTxt;
        var opensAt = Mgr.localizationMgr.GetStr("Game_UnlocksAtRank");
        string[] boards =
        [
            .. DicStatic.prisonRooms.Select(row => row.Name), .. DicStatic.tortureRooms.Select(row => row.Name),
            .. DicStatic.lifeRooms.Select(row => row.Name), .. DicStatic.zones.Select(row => row.ZoneName),
            .. ((string[])["Game_CarRoomName", "Game_CleanRoomName", "Game_LifeRoomName", "Game_CourtName"])
                .Select(Mgr.localizationMgr.GetStr),
            .. DicStatic.officialRankDatas.Select(row => string.Format(CultureInfo.InvariantCulture, opensAt, row.LvIcon)),
        ];
        // The board is built by UnlockSign and not found in a panel, so its texts go to Set
        // directly and repeats are dropped here, as Fill would do.
        boards.Distinct().ToList().ForEach(text => Set(board, text));

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// xUnit calls this after each row, also when the test fails; the fields are still null if
    /// Start did not get that far.
    /// </summary>
    public void Dispose()
    {
        game?.Dispose();
        fonts?.Dispose();
    }

    /// <summary>
    /// Gives the labels of a fresh copy of the panel, hidden ones included, with the words of their
    /// keys already set. It needs the session of Start, since the words come from the localization
    /// manager.
    /// </summary>
    private static List<Label> LabelsOf(string template)
    {
        var panel = GameContent.Catalog.Need<SceneObject>(template).Copy();
        foreach (var keyed in panel.GetAllBelow<VuixLocalzitionCom>(includeInactive: true))
        {
            keyed.Owner.Need<Label>().Text = Mgr.localizationMgr.GetStr(keyed.key);
        }

        return panel.GetAllBelow<Label>(includeInactive: true);
    }

    /// <summary>
    /// Puts 5 in the text's {0}, turns a backslash followed by n into a real line break, and splits
    /// at semicolons into the pages shown one at a time. "Take {0};Go" gives "Take 5" and "Go".
    /// Formatting comes first, so a stray brace in a text throws.
    /// </summary>
    private static string[] PagesOf(string key) =>
        string.Format(CultureInfo.InvariantCulture, Mgr.localizationMgr.GetStr(key), 5)
            .Replace("\\n", "\n", StringComparison.Ordinal)
            .Split(';');

    private void Start(string language)
    {
        this.language = language;
        game = new GameSession(new SessionOptions { Opening = Opening.NoScene, Language = language });
        CanvasSystem.Current.TextMeasurer = fonts = new FontBook(language);
    }

    /// <summary>
    /// Takes the first label whose path ends so, with case counting. The slash before the path
    /// keeps "InfoTxt" from matching "UpgradeInfoTxt". A missing label or an empty set of texts
    /// fails at once, so a renamed label or key cannot leave a row that tests nothing.
    /// </summary>
    private void Fill(string panel, string path, IEnumerable<string> texts)
    {
        var label = LabelsOf($"UI/{panel}").Find(it => it.Owner.Path.EndsWith($"/{path}", StringComparison.Ordinal));
        List<string> different = [.. texts.Distinct()];
        Assert.True(label is not null && different.Count > 0, $"{panel} has no {path}, or there is no text for it");
        different.ForEach(text => Set(label, text));
    }

    // A text that fits may still be shrunk to touch the round ends of the button or plate it stands on ("Niu le marchand de
    // riz" filled the court's name plate from end to end).
    private void Set(Label label, string text)
    {
        var seen = Proofreader.Try(label, text);
        // Edging is asked only about a text without other faults, and null means that it keeps
        // clear of the ends.
        if (seen.Count == 0 && Proofreader.Edging(label, text) is { } edging)
        {
            seen.Add(edging);
        }

        faults.AddRange(seen);
        // The script is checked whether or not the text fits, so one text can add faults of both
        // kinds.
        faults.AddRange(ScriptCheck.Faults([label], language));
    }
}
