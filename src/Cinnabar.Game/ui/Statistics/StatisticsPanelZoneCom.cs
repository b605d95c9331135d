namespace Cinnabar.Game.UI;

/// <summary>A zone's line in the ledger. It leads to the zone's rooms.</summary>
public sealed class StatisticsPanelZoneCom : StatisticsRow
{
    public const string iconPathPre = "StatisticsZone/";

    public ZoneCom zone = null!;

    public static Sprite? IconOf(ZoneCom zone) => LoadIcon($"{iconPathPre}sta_ic_{zone.containRooms[0].UnlockType()}");

    public void Init(ZoneCom zone, string name)
    {
        Bind("progressBg/icon");
        InitData(zone, name);
    }

    public void InitData(ZoneCom zone, string name)
    {
        this.zone = zone;
        icon.Sprite = IconOf(zone);
        Show(name, zone.GetAllRooms(), leastPercent: 1);
    }

    public override void OnClickUse()
    {
        Mgr.audioMgr.PlayTap();
        Mgr.uiMgr.Get<StatisticsPanel>()?.ShowSubInfo(zone);
    }
}
