/*
 * Supplies the yard's build time, name and carriage capacities to the shared room code, with the
 * row found by the record's data index.
 */
namespace Cinnabar.Game.Data;

/// <summary>The state of the carriage yard, whose items are the carriages.</summary>
public sealed class CarRoomModel(CarRoomInfo i) : RoomModel<CarRoomInfo, CarRoomData>(i, DicStatic.GetCarRoomById(i.dataIndex))
{
    public override float GetAddCountdownTime() => data.SetTime;
    public override string GetRoomName() => Mgr.localizationMgr.GetStr("Game_CarRoomName");
    public int[] GetPrisonerNum() => data.PrisonerNum;

    /// <summary>
    /// A locked carriage is at -1, which is no valid index, so it holds 0; at level 2 it holds the
    /// row's third figure.
    /// </summary>
    public int GetCarPrisonerNum(int carIndex) =>
        info.objLvs[carIndex] == UpgradeModel.Locked ? 0 : data.PrisonerNum[info.objLvs[carIndex]];
}
