namespace Cinnabar.Game.Data;

/// <summary>The cases heard and the mini-games played, in all cities together.</summary>
public sealed class EvtRecordInfo : BaseSaveInfo
{
    public List<int> finishedEvts = [];
    public int rightNum;
    public int wrongNum;
    public int cleanNum;
    public int searchGameNum;
    public int puzzleGameNum;
    public int autopsyGameNum;

    public override void InitDefault()
    {
        finishedEvts = [];
        rightNum = wrongNum = cleanNum = searchGameNum = puzzleGameNum = autopsyGameNum = 0;
    }
}
