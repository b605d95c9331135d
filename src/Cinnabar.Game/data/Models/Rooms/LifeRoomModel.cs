namespace Cinnabar.Game.Data;

/// <summary>The state of the dining hall or the bath.</summary>
public sealed class LifeRoomModel(LifeRoomInfo i)
    : RoomModel<LifeRoomInfo, LifeRoomData>(i, DicStatic.GetLifeRoomById(i.dataIndex))
{
    public override int GetId() => info.queueIndex;
    public override float GetAddCountdownTime() => data.SetTime;

    /// <summary>The title both service rooms share; <see cref="GetName"/> is this room's own.</summary>
    public override string GetRoomName() => Mgr.localizationMgr.GetStr("Game_LifeRoomName");

    public string GetName() => data.Name;
}
