using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>Where the hour's income notice stands, and while what it hides.</summary>
public sealed class IncomeNoticeTests : HudTest
{
    private const int Income = 120;

    /// <summary>
    /// The Quests panel's roof comes down beside the clock: a notice shown when it opened would stand half under it. It hides
    /// with its time still, and comes back for the rest of that time when the panel has gone.
    /// </summary>
    [Fact]
    public void ANoticeHidesUnderAPanelOpenedAfterItAndComesBackWhenItCloses()
    {
        EnterAndWaitForTheHud(Morning);
        Hud.AddBuildRewardMoney(Income);
        Session.Run(0.8);
        Assert.Single(Notices());

        var quests = Open<QuestPanel>(Buttons.QuestListBtn);
        Assert.Empty(Notices());
        Session.Run(6);
        Assert.Empty(Notices());

        Session.Click(quests.m_panel.CloseBtn);
        Session.RunUntil(() => !IsOpen<QuestPanel>(), 2);
        Session.Step();
        Assert.Single(Notices());
        Session.Run(4);
        Assert.Empty(Notices());
    }

    private static List<SceneObject> Notices() =>
        [.. Buttons.rewardPerHour.Parent!.Children.Where(child =>
            child.IsActive && child.Name.StartsWith("rewardPerHour(", StringComparison.Ordinal))];
}
