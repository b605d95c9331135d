namespace Cinnabar.Game.Quests;

/// <summary>The saved state of one current quest.</summary>
public sealed class QuestProgress(int id, string progress)
{
    public int id = id;

    /// <summary>The count, as decimal text.</summary>
    public string progress = progress;

    public bool isFinish;
    public bool gotReward;
    public bool gotVideoReward;

    public QuestProgress() : this(0, "0")
    {
    }

    public QuestProgress Copy() => (QuestProgress)MemberwiseClone();
}
