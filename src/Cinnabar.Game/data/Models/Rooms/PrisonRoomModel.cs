namespace Cinnabar.Game.Data;

/// <summary>The state of a cell.</summary>
public sealed class PrisonRoomModel(PrisonRoomInfo i)
    : RoomModel<PrisonRoomInfo, PrisonRoomData>(i, DicStatic.GetPrisonRoomById(i.dataIndex))
{
    public override int GetId() => info.queueIndex;
    public override float GetAddCountdownTime() => data.SetTime;
    public override string GetRoomName() => data.Name;
    public string GetName() => data.Name;

    /// <summary>What sets this cell apart from the others, in the player's language.</summary>
    public string GetInfo() => data.Info;

    public override void UpgradeItem(int id)
    {
        base.UpgradeItem(id);
        GameEvents.OnItemUpgrade.Raise(info.dataIndex, info.queueIndex, id);
    }
}
