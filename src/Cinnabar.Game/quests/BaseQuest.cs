namespace Cinnabar.Game.Quests;

/// <summary>
/// A quest. The quest alone decides how far it has come; the chain starts it, stops it and is told when it is done.
/// </summary>
public class BaseQuest(int i, int typeInt, string value, string reward, int rType)
{
    public readonly int id = i;

    /// <summary>The target: "count", or "count,level" for furniture.</summary>
    public readonly string valueStr = value;

    public readonly eQuestType questType = (eQuestType)typeInt;
    public readonly string rewardNumStr = reward;

    /// <summary>A <see cref="Currency"/>; any other value pays nothing.</summary>
    public readonly int rewardType = rType;

    public Action<BaseQuest>? onFinishCb;

    /// <summary>Begins to count. A quest that is already done says so before this returns.</summary>
    public virtual void Start(Action<BaseQuest>? fcb)
    {
        onFinishCb = fcb;
        ReportIfFinished();
    }

    public virtual string GetInfoTxt() => Mgr.localizationMgr.GetStr($"QuestPanel_Info_{questType}");

    public virtual bool IsFinish() => false;

    /// <summary>Stops counting.</summary>
    public virtual void OnFinish() => onFinishCb = null;

    /// <summary>Counts again, on demand.</summary>
    public virtual void OnChange()
    {
    }

    public virtual float GetProgress() => 0;
    public virtual int GetCurrentValue() => 0;
    public virtual int GetTargetValue() => 0;

    public int GetTargetInt() => int.Parse(valueStr.Split(',')[0]);

    /// <summary>The level index that furniture must reach. The table counts levels from 1, as the player does.</summary>
    public int GetLimitInt() => valueStr.Split(',') is [_, var level, ..] ? int.Parse(level) - 1 : int.Parse(valueStr);

    public bool GetHasGotReward() => QuestHandler.GetQuestHasGotReward(id);
    public bool GetHasGotVideoReward() => QuestHandler.GetQuestHasGotVideoReward(id);

    protected void ReportIfFinished()
    {
        if (IsFinish())
        {
            onFinishCb?.Invoke(this);
        }
    }
}
