namespace Cinnabar.Game.UI;

/// <summary>A room's line in the ledger. It leads to the room itself.</summary>
public sealed class StatisticsPanelRoomCom : StatisticsRow
{
    public const string iconPathPre = "StatisticsRoom/";

    public BaseUnlockRoomCom room = null!;
    public string iconPath = "";

    public void Init(BaseUnlockRoomCom room, string name)
    {
        Bind("progressBg/progress/icon");
        InitData(room, name);
    }

    public void InitData(BaseUnlockRoomCom room, string name)
    {
        this.room = room;
        iconPath = iconPathPre + ((room as TortureRoomCom)?.GetFirstTorture() switch
        {
            WaterTortureCom => "sta_penalty_warter",
            AssTortureCom => "sta_penalty_spanking",
            ChiliTortureCom => "sta_penalty_chili",
            MilingTortureCom => "sta_penalty_grind",
            WheelTortureCom => "sta_penalty_cage",
            ThickTortureCom => "sta_penalty_tiedang",
            _ => $"sta_{room.UnlockType()}",
        });
        icon.Sprite = LoadIcon(iconPath);
        Show(name, [room], leastPercent: 0);
    }

    public override void OnClickUse()
    {
        Mgr.audioMgr.PlayTap();
        Mgr.uiMgr.Close<StatisticsPanel>();
        room.OnClick();
    }

    public void ToDestroy() => Owner.Destroy();
}
