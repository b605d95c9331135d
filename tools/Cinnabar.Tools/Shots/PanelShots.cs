/*
 * Opens the panels one after another over a single city session and pictures each, with the pages
 * and states reached from it. All builds the one instance that holds the studio and the session,
 * then runs the stages in a fixed order. They share the player's data, so ranks, counts and times
 * set in one stage carry over into the next. Show, Click and Take do the opening, pressing and
 * picturing for all of them.
 */
using Cinnabar.Engine.Timing;
using Cinnabar.Game.Publisher;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Tools.Shots;

/// <summary>The panels that the HUD opens, over a city halfway through the game.</summary>
internal sealed class PanelShots(Studio studio, GameSession game)
{
    private static PlayerModel Player => DataStatic.player;

    [Shots("panel-")]
    private static void All(Studio studio)
    {
        using var game = studio.StartInCity(debug: true);
        var shots = new PanelShots(studio, game);
        // Quests comes before the city is built up, because its first picture wants quests still
        // undone.
        shots.Quests();
        game.BuildEverything(0.4);
        game.FillPrison();
        game.RunUntilHour(9.5);
        shots.Ledger();
        shots.Offers();
        shots.Settings();
        shots.Map();
    }

    private void Quests()
    {
        Show<QuestPanel>("quest", _ => { });
        // Building everything meets the goals, and the refresh lets the quests take note of it
        // before the panel opens with a reward to claim.
        game.BuildEverything(0);
        QuestHandler.RefreshCurrentQuests();
        Show<QuestPanel>("quest-done", panel => Click(panel.m_panel.items[0].ClaimBtn, "quest-claimed"));
        QuestHandler.RefreshQuest();
    }

    private void Ledger()
    {
        Player.SetOfficialRank(3);
        Show<ActivityTimePanel>("timetable", _ => { });
        Show<StatisticsPanel>("ledger", panel =>
        {
            Click(panel.zones[1].GoBtn, "ledger-rooms");
            game.Click(panel.m_panel.SubInfoReturnBtn);
            Click(panel.m_panel.YamenBtn, "ledger-court");
            Click(panel.m_panel.TortureRoomArchivesBtn, "ledger-devices");
        });
    }

    private void Offers()
    {
        Player.SetTotalWatchADCount(3);
        Player.SetReceiveShopUIAd(1, true);
        Player.SetTotalWatchCoinADCount(2);
        Player.SetReceiveShopUICoinAd(1, true);
        // Five hours of the city's present income: at 840 an hour, 4200 coins.
        Player.SetShopUICoinPaid(1, 5 * Player.GetCurrentCityRewardPerHour());
        Show<ShopPanel>("shop", panel => Click(panel.m_panel.freelButtonBtn, "shop-waiting"));
        // One video short of the full series, so that the single OnReward below completes it and
        // the next picture shows the offer locked.
        Player.SetDoubleRevenueWatchAD(DoubleRevenuePanel.SeriesLength - 1);
        Player.SetDoubleRevenueEndTime(Time.Wall.AddMinutes(20));
        Show<DoubleRevenuePanel>("double", panel =>
        {
            panel.OnReward();
            Take("double-locked");
        });
        foreach (var (index, name) in new[] { (1, "immortal-man"), (2, "immortal-woman") })
        {
            // Set must come before Show, which takes its picture before it runs its callback.
            // Setting the panel up in the callback would be too late.
            Mgr.uiMgr.Add<FairyPanel>().Set(index, Time.Wall.AddMinutes(3));
            Show<FairyPanel>(name, _ => { });
        }

        Mgr.uiMgr.Add<FairyPanel>().Set(() => { }, eSex.Man);
        Show<FairyPanel>("immortal-offer", _ => { });
    }

    private void Settings()
    {
        Show<DebugPanel>("debug", _ => { });
        // The age and privacy panels are opened inside the callback, so they are shown over the
        // settings, which close last.
        Show<SettingPanel>("settings", settings =>
        {
            Click(settings.m_panel.QuitBtn, "settings-quit");
            game.Click(settings.m_panel.QuitNoBtn);
            Show<AgeAppropriateTipPanel>("age", _ => { });
            Show<PrivacyPanel>("privacy", privacy =>
            {
                // Skip follows Index, so the first child is passed over while the others keep
                // their own numbers, and the names start at privacy-1.
                foreach (var (index, topic) in privacy.m_panel.GridLygp.Owner.Children.Index().Skip(1))
                {
                    Click(topic.Need<Button>(), $"privacy-{index}");
                    game.ClickAt(privacy.m_panel.MainCloseBtn.Area.ScreenRect.Center);
                }
            });
        });
    }

    private void Map()
    {
        Show<MapPanel>("map", _ => { });
        Player.SetOfficialRank(7);
        game.TravelTo(1);
        Show<MapPanel>("map-later", panel =>
        {
            // Zero is the bottom of the scroll, so this picture shows the far end of the map.
            panel.m_panel.scrollRect.VerticalProgress = 0;
            Take("map-end");
        });
    }

    /// <summary>
    /// Adds the panel and pictures it as it opens, then runs the further steps while it is still
    /// open, and closes it. The short run at the end lets the closing play out before the next
    /// panel.
    /// </summary>
    private void Show<TPanel>(string name, Action<TPanel> more) where TPanel : UIObject, new()
    {
        var panel = Mgr.uiMgr.Add<TPanel>();
        Take(name);
        more(panel);
        Mgr.uiMgr.Close<TPanel>();
        game.Run(0.5);
    }

    private void Click(Button button, string name)
    {
        game.Click(button);
        Take(name);
    }

    private void Take(string name)
    {
        // Long enough for flying coins to land, and for an offer to show its way out.
        game.Run(2.2);
        studio.Screen($"panel-{name}");
    }
}
