using System.Text.RegularExpressions;
using Cinnabar.Tables;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>The upgrade sheet's figures as a French player reads them, in the real sheet over the real city.</summary>
public sealed class UpgradeFiguresTests
{
    public static TheoryData<string> Languages => [.. Language.All.Select(language => language.Code)];

    [Fact]
    public void ASheetWritesItsTimesReformAndShareWithTheLanguagesMarkAndSpacing()
    {
        using var game = SheetOf("fr", () => CityCom.inst.prison.tortureRooms[1].AddUpgradePanel(1), out var view);
        game.Run(1);

        Assert.Matches(@"^\d+(,\d\d?)?\u00A0s$", view.itemTimeTxt.Text);
        Assert.Matches(@"^\u2212\d+(,\d)?\u00A0s$", view.itemTimePlusTxt.Text);
        Assert.Matches(@"^\d+(,\d+)?$", view.itemPrisonerNumTxt.Text);
        Assert.Matches(@"^\+\d+,\d$", view.itemPrisonerNumPlusTxt.Text);
        Assert.Matches(@"^\d+\u00A0%$", view.infoProgressTxt.Text);
    }

    // A length and what the next level saves each carry the language's own unit and spacing, the saving a true minus, and
    // the pair stays on its card on one line, in the longest words as in the shortest: "21 s −1,5 s", "9.5s −0.7s".
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("fr")]
    [InlineData("ru")]
    [InlineData("pt")]
    [InlineData("ja")]
    [InlineData("th")]
    public void TheTimeAndItsSavingEachCarryTheUnitOnOneLineOfTheirCard(string language)
    {
        using var game = SheetOf(language, () => CityCom.inst.prison.lifeRooms[0].AddUpgradePanel(0), out var view);
        game.RunUntil(() => Mgr.uiMgr.Get<LoadingPanel>() is null);

        // The unit's space is one that never breaks.
        var unit = Regex.Escape(Mgr.localizationMgr.GetStr("Common_Seconds").Replace(' ', '\u00A0'))
            .Replace(@"\{0}", @"\d+([.,]\d+)?", StringComparison.Ordinal);
        Assert.Matches($"^{unit}$", view.itemTimeTxt.Text);
        Assert.Matches($"^\u2212{unit}$", view.itemTimePlusTxt.Text);
        Assert.DoesNotContain("(", view.TimeButton.Owner.At<Label>("Caption").Text, StringComparison.Ordinal);

        Layout.Rebuild(view.TimeButton.Owner);
        var card = view.TimeButton.Owner.Area.ScreenRect;
        foreach (var figure in new[] { view.itemTimeTxt, view.itemTimePlusTxt })
        {
            var shown = figure.WordsOnScreen;
            Assert.True(shown.Max.X <= card.Max.X, $"{figure.Text} ends at {shown.Max.X}, past its card's {card.Max.X}");
            Assert.Single(figure.Block.Lines);
        }
    }

    // "Effect 4,4" says nothing: the caption names what the figure counts, in the words its own note uses for it and in the
    // game's one word for reform, the one the day's schedule gives its hours ("Repentir" on the sheet and "Redressement"
    // everywhere else read as two things), and in the yard, where the same card counts the prisoners a trip brings in,
    // something else.
    [Theory]
    [MemberData(nameof(Languages))]
    public void TheReformFigureIsCaptionedByWhatItCounts(string language)
    {
        using var game = SheetOf(language, () => CityCom.inst.prison.tortureRooms[1].AddUpgradePanel(1), out var view);
        game.Run(1);
        var caption = view.PrisonerButton.Owner.At<Label>("Caption");
        var reform = caption.Text;
        Assert.Contains(reform, Mgr.localizationMgr.GetStr("UpgradePanel_PrisonerInfo"), StringComparison.OrdinalIgnoreCase);
        var hours = Mgr.localizationMgr.GetStr("ActivityTimePanel_Torture");
        const StringComparison anyCase = StringComparison.OrdinalIgnoreCase;
        Assert.True(hours.Contains(reform, anyCase) || reform.Contains(hours, anyCase),
            $"the sheet calls reform \"{reform}\", the schedule \"{hours}\"");

        Mgr.uiMgr.Close<UpgradePanel>();
        game.Run(1);
        CityCom.inst.prison.carRoom.AddUpgradePanel(0);
        view = game.RunUntilOpen<UpgradePanel>(2).m_panel;
        game.Run(1);
        Assert.True(view.PrisonerIcon.IsActive);
        Assert.NotEqual(reform, view.PrisonerButton.Owner.At<Label>("Caption").Text);
    }

    // A figure and its gain are read as one: an item not yet bought writes what buying it brings as the gain alone, in its
    // unit, never as a sum on nothing ("0+8/h", "0+4,4"); an owned one writes its income in its unit and the rise beside it.
    [Fact]
    public void NoFigureIsASumOnNothing()
    {
        using var game = new GameSession(new SessionOptions { Opening = Opening.NoScene, Language = "fr" });
        game.EnterCity(365);
        var cell = CityCom.inst.prison.prisonRooms[0];
        cell.AddUpgradePanel(cell.upgradeModels.FindIndex(model => model.IsLocked));
        var panel = game.RunUntilOpen<UpgradePanel>(2);
        game.RunUntil(() => Mgr.uiMgr.Get<LoadingPanel>() is null);
        var view = panel.m_panel;
        var figures = new[]
        {
            (view.itemCoinTxt, view.itemCoinPlusTxt), (view.itemPrisonerNumTxt, view.itemPrisonerNumPlusTxt),
            (view.itemTimeTxt, view.itemTimePlusTxt),
        };
        Assert.Contains(panel.upgradeBtns, row => row.model.IsLocked);
        foreach (var row in panel.upgradeBtns)
        {
            game.Click(row);
            game.Run(0.5);
            foreach (var (figure, gain) in figures.Where(pair => pair.Item1.Owner.IsActive))
            {
                Assert.DoesNotMatch(@"^0(?![,\d])", figure.Text + gain.Text);
            }

            // What buying brings is a gain, in green and with its sign as an owned item's next level, not an income it has.
            if (row.model.IsLocked)
            {
                Assert.Equal(("", ""), (view.itemCoinTxt.Text, view.itemPrisonerNumTxt.Text));
                Assert.Matches(view.CoinIcon.IsActive ? @"^\+\d[\d\s]*/h$" : "^$", view.itemCoinPlusTxt.Text);
                Assert.Matches(view.OfficialValueIcon.IsActive ? @"^\+\d+$" : "^", view.itemOfficialValuePlusTxt.Text);
            }

            // The unit goes with the income and with its rise, so the two never read as one sum ("12+18/h").
            if (!row.model.IsLocked && view.itemCoinPlusTxt.Text != "")
            {
                Assert.EndsWith("<color=#672200>/h</color>", view.itemCoinTxt.Text, StringComparison.Ordinal);
                Assert.Matches(@"^\+\d[\d\s]*/h$", view.itemCoinPlusTxt.Text);
            }
        }
    }

    // Every card of an owned item takes one form, what it has now and then, signed, what the next purchase changes: merit
    // wrote its gain alone ("+4") beside "12/h +18/h", so the merit already brought could not be told from the next.
    [Fact]
    public void EveryCardOfAnOwnedItemWritesItsFigureThenItsGain()
    {
        using var game = SheetOf("en", () => CityCom.inst.prison.prisonRooms[0].AddUpgradePanel(0), out var view);
        game.RunUntil(() => Mgr.uiMgr.Get<LoadingPanel>() is null);
        var panel = Mgr.uiMgr.Get<UpgradePanel>()!;
        var cards = new[]
        {
            (view.CoinIcon, view.itemCoinTxt, view.itemCoinPlusTxt), (view.TimerIcon, view.itemTimeTxt, view.itemTimePlusTxt),
            (view.PrisonerIcon, view.itemPrisonerNumTxt, view.itemPrisonerNumPlusTxt),
            (view.OfficialValueIcon, view.itemOfficialValueTxt, view.itemOfficialValuePlusTxt),
        };
        var seen = new HashSet<SceneObject>();
        foreach (var row in panel.upgradeBtns.Where(row => !row.model.IsLocked && !row.model.IsMaxLv()))
        {
            game.Click(row);
            game.Run(0.5);
            foreach (var (card, figure, gain) in cards.Where(card => card.Item1.IsActive))
            {
                seen.Add(card);
                Assert.Matches(@"^\d", figure.Text);
                Assert.Matches("^([+\u2212]\\d|$)", gain.Text);
            }
        }

        Assert.Contains(view.OfficialValueIcon, seen);
    }

    // A number alone on the sheet says nothing: every figure of the room's sums and of the item's card stands by a word of its
    // own or opens a note that says what it counts.
    [Fact]
    public void EveryFigureOnTheSheetSaysWhatItCounts()
    {
        using var game = SheetOf("es", () => CityCom.inst.prison.lifeRooms[0].AddUpgradePanel(0), out var view);
        game.RunUntil(() => Mgr.uiMgr.Get<LoadingPanel>() is null);
        var figures = new[] { "Root/InfoContainer", "Root/UpgradeContainer/UpgradeInfo/ItemUpgradeContainer" }
            .SelectMany(path => view.Owner.At(path).GetAllBelow<Label>())
            .Where(label => label.Text.Any(char.IsDigit) && label.Owner.Get<VuixLocalzitionCom>() is null)
            .ToList();
        Assert.True(figures.Count >= 10, string.Join(", ", figures.Select(label => label.Text)));

        foreach (var figure in figures)
        {
            var near = new[] { figure.Owner.Parent!, figure.Owner.Parent!.Parent! };
            if (near.SelectMany(holder => holder.Children).Any(IsCaption))
            {
                continue;
            }

            var holder = near.FirstOrDefault(node =>
                node.Get<Button>() is not null && node.Children.Any(child => child.Get<TopPanelShowInfoCom>() is not null));
            Assert.True(holder is not null, $"{figure.Owner.Path} ({figure.Text}) has no word and no note");
            game.Click(holder.Get<Button>()!);
            Assert.Contains(holder.Children, child => child.Get<TopPanelShowInfoCom>() is not null && child.IsActive);
            game.Run(3);
        }

        static bool IsCaption(SceneObject node) => node.Get<VuixLocalzitionCom>() is not null && node.Get<Label>() is not null;
    }

    /// <summary>The first county's city with every room built, and the sheet <paramref name="open"/> opens.</summary>
    private static GameSession SheetOf(string language, Action open, out UpgradePanelCom view)
    {
        var game = new GameSession(new SessionOptions { Opening = Opening.NoScene, Language = language });
        game.EnterCity(365);
        game.BuildEverything(0.5);
        open();
        view = game.RunUntilOpen<UpgradePanel>(2).m_panel;
        return game;
    }
}
