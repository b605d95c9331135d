namespace Cinnabar.Game.Data;

/// <summary>The saved state of a court's waiting room.</summary>
public sealed class WaitingRoomInfo : BaseSaveInfo
{
    private const int ChairCount = 12;

    public int id;
    public int[] chairs = null!;

    public override void InitDefault() => chairs = [0, .. Enumerable.Repeat(UpgradeModel.Locked, ChairCount - 1)];

    public void SetId(int i)
    {
        id = i;
        chairs = [.. DicStatic.GetWaitingRoomById(i).InitSeat];
    }
}
