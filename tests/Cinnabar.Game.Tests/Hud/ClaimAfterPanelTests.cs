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

    private static bool IsUnderTheFlightsVeil(Vector2 place) =>
        CanvasSystem.Current.Hit(place) == Mgr.uiMgr.Get<TopPanel>()!.m_panel.MoveMask;
}
