namespace Cinnabar.Game.Data;

/// <summary>The saved state of the carriage yard.</summary>
public sealed class CarRoomInfo : RoomInfo
{
    public override void InitDefault()
    {
        base.InitDefault();
        dataIndex = 0;
    }

    public void SetId(int i)
    {
        var row = DicStatic.GetCarRoomById(i);
        Furnish(i, row.InitCar, row.DefaultUnlock);
    }
}
