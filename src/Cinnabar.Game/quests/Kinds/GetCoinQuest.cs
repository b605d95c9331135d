namespace Cinnabar.Game.Quests;

/// <summary>Counts the coins by which the balance rises above the highest it has been since the quest started.</summary>
public sealed class GetCoinQuest(int i, int typeInt, string value, string reward, int rType)
    : CountingQuest(i, typeInt, value, reward, rType, Events.OnCoinChange)
{
    public int lastCoin;

    public override void OnChange()
    {
    }

    public override void OnChange(object[] args) => Change(args);

    public void Change(object[] args)
    {
        int gain = Player.GetCurrentCityCoin() - lastCoin;
        if (gain > 0)
        {
            lastCoin += gain;
            Record(int.CreateSaturating((long)addedPieces + gain));
        }
        else
        {
            EvtDispatcher.Trigger(Events.OnRefreshQuestUI);
        }
    }

    protected override int Begin()
    {
        lastCoin = Player.GetCurrentCityCoin();
        return base.Begin();
    }
}
