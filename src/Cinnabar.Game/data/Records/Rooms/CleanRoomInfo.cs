namespace Cinnabar.Game.Data;

/// <summary>The saved state of the cleaners' room.</summary>
public sealed class CleanRoomInfo : RoomInfo
{
    public override void InitDefault()
    {
        base.InitDefault();
        dataIndex = 0;
    }

    public void SetId(int i)
    {
        var row = DicStatic.GetCleanRoomById(i);
        Furnish(i, row.InitObjs, row.DefaultUnlock);
    }
}
