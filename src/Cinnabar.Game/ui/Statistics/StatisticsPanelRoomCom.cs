/*
 * Fills a ledger row for one room and, on a tap, closes the ledger before passing the click to
 * that room.
 */
namespace Cinnabar.Game.UI;

/// <summary>A room's line in the ledger. It leads to the room itself.</summary>
public sealed class StatisticsPanelRoomCom : StatisticsRow
{
    public const string iconPathPre = "StatisticsRoom/";

    public BaseUnlockRoomCom room = null!;
    public string iconPath = "";

    public void Init(BaseUnlockRoomCom room, string name)
    {
        // Bind also adds the click listeners, so a row is given Init once and InitData for later
        // refreshes; a second Init would make each tap act twice.
        Bind("progressBg/progress/icon");
        InitData(room, name);
    }

    public void InitData(BaseUnlockRoomCom room, string name)
    {
        this.room = room;
        // With no device picture the unlock type names the icon, as in
        // "StatisticsRoom/sta_TortureRoom".
        iconPath = $"{iconPathPre}sta_{DevicePictures.Of(room) ?? room.UnlockType().ToString()}";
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
