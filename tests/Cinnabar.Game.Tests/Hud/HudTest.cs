using System.Globalization;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>A city test that uses the pointer on the interface.</summary>
public abstract partial class HudTest : CityTest
{
    protected const float Morning = 241;

    /// <summary>The ingots that a <see cref="OneCell"/> quest pays.</summary>
    protected const int OneCellReward = 3;

    protected HudTest()
    {
    }

    protected HudTest(string language)
        : base(language)
    {
    }

    protected static MainPanel Hud => Mgr.uiMgr.Get<MainPanel>()!;

    protected static MainPanelCom Buttons => Hud.m_panel;

    protected static TopPanelCom TopBar => Mgr.uiMgr.Get<TopPanel>()!.m_panel;

    /// <summary>The income notices under the clock just now.</summary>
    protected static List<SceneObject> IncomeNoticesShown() =>
        [.. Buttons.rewardPerHour.Parent!.Children.Where(child =>
            child.IsActive && child.Name.StartsWith("rewardPerHour(", StringComparison.Ordinal))];

    /// <summary>The sum a notice tells, as far as it has counted up.</summary>
    protected static int SumOf(SceneObject notice) => int.Parse(
        string.Concat(notice.At<Label>("CountTxt").Text.Where(char.IsAsciiDigit)), CultureInfo.InvariantCulture);

    protected static bool IsOpen<T>() where T : UIObject => Mgr.uiMgr.Get<T>() is not null;

    /// <summary>A quest of a city that its first cell, which every city starts with, fulfils at once.</summary>
    protected static QuestData OneCell(int id, int city) => new()
    {
        Id = id,
        CityId = city,
        Type = (int)eQuestType.PrisonerRooms,
        Value = "1",
        RewardId = Currency.Gem,
        RewardNum = $"{OneCellReward}",
    };

    /// <summary>No Grand Reward waits behind the quest, as after a city's last one, so the strip claims at once.</summary>
    protected static void LeaveNoGrandRewardAtStake() => Player.GetQuestInfo().SetTotalGotReward(true);

    protected void EnterAndWaitForTheHud(float second)
    {
        EnterAt(second);
        Session.RunUntil(() => !IsOpen<LoadingPanel>());
    }

    /// <summary>Waits until a widget can be reached, clicks it, and lets whatever that starts come to rest.</summary>
    protected void Tap(Component widget)
    {
        Session.RunUntil(() => GameSession.CanClick(widget.Owner), 5);
        Session.Click(widget);
        Session.Run(0.4);
    }

    protected T Open<T>(Component button) where T : UIObject
    {
        Tap(button);
        return Session.RunUntilOpen<T>(1);
    }

    /// <summary>Opens a panel by its button, lets the test look at it, and closes it again by its close button.</summary>
    protected void OpenAndClose<T>(Component opener, Action<T> whileOpen) where T : UIObject
    {
        var panel = Open<T>(opener);
        whileOpen(panel);
        Tap(panel.m_go.At<Button>("Root/CloseBtn"));
        Assert.False(IsOpen<T>());
    }

    /// <summary>Does so for every panel that a button of the dock or of the side column opens, in their order.</summary>
    /// <param name="closed">What to check once each panel is closed again.</param>
    protected void OpenAndCloseEveryPanelOfTheHud(Action<UIObject> whileOpen, Action? closed = null)
    {
        Visit<SettingPanel>(Buttons.SettingBtn);
        Visit<MapPanel>(Buttons.MapBtn);
        Visit<StatisticsPanel>(Buttons.StatisticsBtn);
        Visit<ActivityTimePanel>(Buttons.ActivittTimeBtn);
        Visit<QuestPanel>(Buttons.QuestListBtn);
        Visit<OfficialLevelPanel>(Buttons.OfficalBtn);
        Visit<DoubleRevenuePanel>(Buttons.DoubleBtn);
        Visit<ShopPanel>(Buttons.ShopBtn);

        void Visit<T>(Button opener) where T : UIObject
        {
            OpenAndClose<T>(opener, whileOpen);
            closed?.Invoke();
        }
    }

    protected void Watch(VideoButton button)
    {
        Session.RunUntil(Mgr.adMgr.IsRewardADReady);
        Tap(button);
        Session.WatchVideo();
    }

    /// <summary>The coins that come in while the clock passes one whole hour.</summary>
    protected int EarningsOfAnHour()
    {
        Session.RunUntil(() => GameClock.GetMainTimeMinute() == 40);
        var coins = Player.GetCurrentCityCoin();
        Session.RunUntil(() => GameClock.GetMainTimeMinute() == 30);
        return Player.GetCurrentCityCoin() - coins;
    }
}
