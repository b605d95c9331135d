namespace Cinnabar.Game.Data;

/// <summary>The state of the dining hall or the bath.</summary>
public sealed class LifeRoomModel(LifeRoomInfo i)
    : RoomModel<LifeRoomInfo, LifeRoomData>(i, DicStatic.GetLifeRoomById(i.dataIndex))
{
    public override int GetId() => info.queueIndex;
    public override float GetAddCountdownTime() => data.SetTime;

    // Each service room goes by its own name, on its board and its panel alike, as the cells and torture rooms do: a title
    // shared by the dining hall and the bath named neither as the city does.
    public override string GetRoomName() => data.Name;
}
