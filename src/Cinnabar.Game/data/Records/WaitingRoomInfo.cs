namespace Cinnabar.Game.Data;

/// <summary>The saved state of a court's waiting room.</summary>
public sealed class WaitingRoomInfo : BaseSaveInfo
{
    private const int ChairCount = 12;

    public int id;
    public int[] chairs = null!;

    /// <summary>The cases whose parties waited in the room when the game was last left, the next to be heard first.</summary>
    public List<int> waitingCases = [];

    public override void InitDefault()
    {
        chairs = [0, .. Enumerable.Repeat(UpgradeModel.Locked, ChairCount - 1)];
        waitingCases = [];
    }

    public void SetId(int i)
    {
        id = i;
        chairs = [.. DicStatic.GetWaitingRoomById(i).InitSeat];
    }
}
