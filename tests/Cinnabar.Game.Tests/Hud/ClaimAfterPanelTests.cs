using Cinnabar.Engine.Input;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>The camera flies back as a room's sheet closes; the dock stands still meanwhile and takes the next click.</summary>
public sealed class ClaimAfterPanelTests : HudTest
{
    public ClaimAfterPanelTests()
        : base("fr")
    {
        Mgr.protoMgr.GetData().m_QuestData =
        [
            new QuestData { Id = 0, Type = (int)eQuestType.PrisonerRooms, Value = "1", RewardId = Currency.Gem, RewardNum = "1" },
        ];
        EnterAndWaitForTheHud(Morning);
    }

    // However the sheet was closed, a click on Claim as soon as the dock is home claims, while the city under the flight is
    // still kept from a click, since what lies there flies past under the pointer.
    [Theory]
    [InlineData("close", 0.5)]
    [InlineData("esc", 0.5)]
    [InlineData("outside", 0.5)]
    public void AClaimJustAfterASheetClosedClaims(string how, double after)
    {
        Session.RunUntil(() => Buttons.QuestReceiveTxt.IsActive && GameSession.CanClick(Buttons.QuestBtn.Owner), 5);
        var claim = GameSession.PlaceOf(Buttons.QuestReceiveTxt);
        var cell = Prison.prisonRooms[0];
        Session.Look(cell.Owner.Position, 20);
        Session.ClickWorld(cell.Owner.Position);
        var sheet = Session.RunUntilOpen<UpgradePanel>(2);
        Session.Run(1.5);
        var gems = Player.GetGem();
        switch (how)
        {
            case "close":
                Session.Click(sheet.m_panel.CloseBtn);
                break;
            case "esc":
                Session.PressEsc(0);
                break;
            default:
                Session.ClickAt(new Vector2(0, 700));
                break;
        }

        Session.Run(after);
        var city = new Vector2(0, 0);
        Assert.False(Mgr.uiMgr.Get<TopPanel>()!.m_panel.MoveMask.IsActive && !IsUnderTheFlightsVeil(city),
            "the city lies open under the flight");
        var hit = CanvasSystem.Current.Hit(claim)?.Path;
        Session.ClickAt(claim);
        Session.Run(1);
        Assert.True(gems + 1 == Player.GetGem(), $"the click on Claim reached {hit}");
    }

    // A line, a popup or a toast that comes by itself as the player clicks Claim, between his press and its release or under
    // the resting pointer just before the press, takes nothing from the click: it claims, and what came is left as it came.
    // (A lesson's line never comes during a press: it waits for the release.)
    [Theory]
    [InlineData("line", false)]
    [InlineData("panel", true)]
    [InlineData("panel", false)]
    [InlineData("toast", true)]
    [InlineData("toast", false)]
    public void WhatComesAsClaimIsClickedTakesNothingFromIt(string what, bool duringThePress)
    {
        Session.RunUntil(() => Buttons.QuestReceiveTxt.IsActive && GameSession.CanClick(Buttons.QuestBtn.Owner), 5);
        Session.Run(Button.SettleSeconds);
        var claim = GameSession.PlaceOf(Buttons.QuestReceiveTxt);
        var gems = Player.GetGem();
        Session.Hover(Buttons.QuestReceiveTxt);
        if (duringThePress)
        {
            Session.Press(claim);
            Come(what);
            Session.Run(0.05);
            Session.Release(claim);
        }
        else
        {
            Come(what);
            Session.Run(0.3);
            Session.ClickAt(claim);
        }

        Session.Run(1);
        Assert.True(gems + 1 == Player.GetGem(), $"the click on Claim was taken by the {what}");
        switch (what)
        {
            case "line":
                var overlay = Mgr.uiMgr.Get<TutorialPanel>()!;
                Assert.Equal((0, "Read this first"), (overlay.index, overlay.m_panel.NoticeTxt.Text));
                break;
            case "panel":
                Assert.True(IsOpen<SettingPanel>());
                break;
            default:
                return;
        }

        // Once the player has had it in sight for a moment, what came takes his clicks as anything else does.
        Session.ClickAt(claim);
        Session.Run(1);
        Assert.Equal(gems + 1, Player.GetGem());
    }

    // A line or a popup that comes by itself as the player's hand is on its way to Claim, a moment before he clicks it, covers
    // what he was reaching for: the click claims, and what came is left as it came. Once it has been in sight for a moment, a
    // click there is an answer to it.
    [Theory]
    [InlineData("line")]
    [InlineData("panel")]
    public void WhatComesAsTheHandReachesForClaimTakesNothingFromTheClick(string what)
    {
        Session.RunUntil(() => Buttons.QuestReceiveTxt.IsActive && GameSession.CanClick(Buttons.QuestBtn.Owner), 5);
        Session.Run(Button.SettleSeconds);
        var claim = GameSession.PlaceOf(Buttons.QuestReceiveTxt);
        var gems = Player.GetGem();
        Session.World.Send(new InputEvent(InputKind.Move, claim + new Vector2(0, Screen.Height / 3)));
        Come(what);
        Session.Run(0.2);
        Session.ClickAt(claim);
        Session.Run(1);
        Assert.True(gems + 1 == Player.GetGem(), $"the click on Claim was taken by the {what}");
        if (what == "line")
        {
            var overlay = Mgr.uiMgr.Get<TutorialPanel>()!;
            Assert.Equal((0, "Read this first"), (overlay.index, overlay.m_panel.NoticeTxt.Text));
        }
        else
        {
            Assert.True(IsOpen<SettingPanel>());
        }
    }

    // The night's lesson comes by itself at the hour, as the player clicks Claim under the resting pointer: the click claims,
    // and the lesson, standing back for it, comes again at the next rest with the clerk's first line still to be read.
    [Fact]
    public void TheNightsLessonLetsTheClaimThatItCameUnderThrough()
    {
        Session.RunUntil(() => Buttons.QuestReceiveTxt.IsActive && GameSession.CanClick(Buttons.QuestBtn.Owner), 5);
        DataStatic.tutorial.info.hasFinishSkipNightTutorial = false;
        GameClock.currentSec = 689;
        Session.Hover(Buttons.QuestReceiveTxt);
        var gems = Player.GetGem();
        Session.RunUntil(() => IsOpen<TutorialPanel>(), 5);
        Session.Run(0.3);
        Session.ClickAt(GameSession.PlaceOf(Buttons.QuestReceiveTxt));
        Session.Run(1);
        Assert.Equal(gems + 1, Player.GetGem());
        Session.RunUntil(() => IsOpen<TutorialPanel>(), 10);
        Assert.Equal(0, Mgr.uiMgr.Get<TutorialPanel>()!.index);
    }

    // The night's lesson, held back by a press, comes as the player lets go, with "Sleep" already in sight; he clicks it
    // while the clerk's first page is still said or once it stands whole: the click is his, and offers the night's skip, as
    // the lesson would have asked him to.
    [Theory]
    [InlineData(0.3)]
    [InlineData(1.5)]
    [InlineData(4)]
    public void AClickOnSleepAsTheNightsLessonSpeaksOffersTheSkip(double after)
    {
        DataStatic.tutorial.info.hasFinishSkipNightTutorial = false;
        GameClock.currentSec = 689;
        Session.Press(Vector2.Zero);
        Session.Run(1);
        Buttons.SkipNightButton.Owner.Need<MainPanelBonusBtnCom>().ShowTime();
        Assert.True(Buttons.SkipNightButton.Owner.IsActive);
        Session.Release(Vector2.Zero);
        var overlay = Session.RunUntilOpen<TutorialPanel>(5);
        Session.Run(after);
        var said = (overlay.index, overlay.m_panel.NoticeTxt.Text);
        Session.ClickAt(GameSession.PlaceOf(Buttons.SkipNightButton.Owner));
        Session.Run(1);
        Assert.True(IsOpen<BonusPanel>(), $"the click on Sleep was taken as a tap on {said}");
    }

    private static void Come(string what)
    {
        switch (what)
        {
            case "line":
                var overlay = Mgr.uiMgr.Add<TutorialPanel>();
                overlay.isHideMainPanel = false;
                overlay.ShowTutorial(
                    [new ShowInfoTutorial("Read this first;And then this", overlay)], TutorialMgr.OnFinishMapTutorial);
                overlay.Start();
                break;
            case "panel":
                Mgr.uiMgr.Add<SettingPanel>();
                break;
            default:
                TipPanel.Show("Le tribunal est levé pour la nuit", 3);
                break;
        }
    }

    private static bool IsUnderTheFlightsVeil(Vector2 place) =>
        CanvasSystem.Current.Hit(place) == Mgr.uiMgr.Get<TopPanel>()!.m_panel.MoveMask;
}
