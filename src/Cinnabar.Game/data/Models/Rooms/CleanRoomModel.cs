/*
 * Supplies the build time, name, cleaner count and initial cleaning seconds from the design row,
 * while the shared room code handles levels, unlocking and countdown.
 */
namespace Cinnabar.Game.Data;

/// <summary>The state of the cleaners' room.</summary>
public sealed class CleanRoomModel(CleanRoomInfo i)
    : RoomModel<CleanRoomInfo, CleanRoomData>(i, DicStatic.GetCleanRoomById(i.dataIndex))
{
    public override float GetAddCountdownTime() => data.SetTime;
    public override string GetRoomName() => Mgr.localizationMgr.GetStr("Game_CleanRoomName");
    public int GetCleanNum() => data.CleanerNum;
    public float GetInitCleanSec() => data.InitCleanSec;
}
