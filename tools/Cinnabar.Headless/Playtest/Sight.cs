namespace Cinnabar.Tools.Playtest;

/// <summary>What the player has before his eyes.</summary>
public static class Sight
{
    /// <summary>The topmost panel that waits for an answer; null while there is only the city and its bars.</summary>
    public static UIObject? Front => Mgr.uiMgr.Panels
        .Where(panel => panel is not (MainPanel or TopPanel or TipPanel))
        .MaxBy(panel => panel.GetCurrentSortLayer());

    public static MainPanelCom? Hud => Mgr.uiMgr.Get<MainPanel>()?.m_panel;

    public static bool IsInCity => Hud is not null && CityCom.inst.IfAlive() is { isInited: true };

    public static bool IsFreePlay => IsInCity && Front is null;

    /// <summary>A party stands before the bench, and the hearing can begin.</summary>
    public static bool IsCaseWaiting =>
        CityCom.inst.court is var court && court.IsCourtCanClick() && !court.IsSoldierShowingFull();

    public static string Describe()
    {
        var player = DataStatic.player;
        var panels = Mgr.uiMgr.Panels.OrderBy(panel => panel.GetCurrentSortLayer()).Select(panel => panel.GetType().Name);
        var quest = Campaign.CurrentQuest is { } current
            ? $"{current.id} \"{QuestHandler.GetQuestTextById(current.id)}\" at {current.GetCurrentValue()}"
            : "none";
        var wish = IsInCity && Budget.Choose() is { } purchase ? $" About to buy in {purchase.Site.Owner.Path}." : "";
        return $"On screen: {string.Join(", ", panels)}; {TutorialFollower.Whereabouts}; "
            + $"in the middle, {CanvasSystem.Current.Hit(Vector2.Zero)?.Path ?? "the city"}. "
            + $"City {player.GetCurrentCityId()}, day {player.GetRemainDay()}, {ClockCom.inst.GetMainTimeStrExact()}, "
            + $"{player.GetCurrentCityCoin()} coins, quest {quest}.{wish}";
    }
}
