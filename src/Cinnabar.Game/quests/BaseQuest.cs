using System.Globalization;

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

    /// <summary>The count so far and the target, as in "3/5", their digits grouped as the language groups them.</summary>
    public string GetProgressTxt()
    {
        int target = GetTargetValue();
        return $"{StringUtils.GetWholeStr(Math.Max(0, Math.Min(GetCurrentValue(), target)))}/{StringUtils.GetWholeStr(target)}";
    }

    /// <summary>The amount of the reward; 0 when the table's text is not a number.</summary>
    public int GetRewardInt() => int.TryParse(rewardNumStr, out var amount) ? amount : 0;

    /// <summary>Pays the reward, with icons that fly to the top bar from a point of the screen.</summary>
    public void PayReward(Vector3 from)
    {
        Mgr.audioMgr.PlayCoinsCollect();
        if (rewardType == Currency.Gem)
        {
            DataStatic.player.AddGem(GetRewardInt(), from, needAnim: true);
        }
        else if (rewardType == Currency.Coin)
        {
            DataStatic.player.AddCoin(GetRewardInt(), from, needAnim: true);
        }
    }

    public int GetTargetInt() => int.Parse(valueStr.Split(',')[0], CultureInfo.InvariantCulture);

    /// <summary>The level index that furniture must reach. The table counts levels from 1, as the player does.</summary>
    public int GetLimitInt() => valueStr.Split(',') is [_, var level, ..]
        ? int.Parse(level, CultureInfo.InvariantCulture) - 1
        : int.Parse(valueStr, CultureInfo.InvariantCulture);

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
