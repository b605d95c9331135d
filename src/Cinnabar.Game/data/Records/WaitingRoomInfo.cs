namespace Cinnabar.Game.Data;

/// <summary>The saved state of a court's waiting room.</summary>
public sealed class WaitingRoomInfo : BaseSaveInfo
{
    private const int ChairCount = 12;

    public int id;
    public int[] chairs = null!;

    /// <summary>The cases whose parties waited in the room when the game was last left, the next to be heard first.</summary>
    public List<int> waitingCases = [];

    /// <summary>The case whose parties stood at the bench, unjudged, when the game was last left; 0 for none.</summary>
    public int benchCase;

    public override void InitDefault()
    {
        chairs = [0, .. Enumerable.Repeat(UpgradeModel.Locked, ChairCount - 1)];
        waitingCases = [];
        benchCase = 0;
    }

    public void SetId(int i)
    {
        id = i;
        chairs = [.. DicStatic.GetWaitingRoomById(i).InitSeat];
    }
}
