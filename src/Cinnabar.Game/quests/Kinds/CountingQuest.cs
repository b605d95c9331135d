namespace Cinnabar.Game.Quests;

/// <summary>A quest that counts towards a target while it listens to the events that can change the count.</summary>
public abstract class CountingQuest(int i, int typeInt, string value, string reward, int rType, params Events[] triggers)
    : BaseQuest(i, typeInt, value, reward, rType)
{
    public int addedPieces;
    public int targetPieces;

    protected static PlayerModel Player => DataStatic.player;

    public override void Start(Action<BaseQuest>? fcb)
    {
        targetPieces = GetTargetInt();
        addedPieces = Begin();
        Array.ForEach(triggers, trigger => EvtDispatcher.AddListener(trigger, OnChange));
        base.Start(fcb);
    }

    public override void OnFinish()
    {
        Array.ForEach(triggers, trigger => EvtDispatcher.RemoveListener(trigger, OnChange));
        base.OnFinish();
    }

    public override void OnChange() => OnChange([]);

    /// <summary>Handles one of the quest's events.</summary>
    public abstract void OnChange(object[] args);

    public override bool IsFinish() => addedPieces >= targetPieces;
    public override float GetProgress() => IsFinish() ? 1 : Math.Max(0, (float)addedPieces / targetPieces);
    public override int GetCurrentValue() => addedPieces;
    public override int GetTargetValue() => targetPieces;

    /// <summary>The count to start from: unless the kind knows better, the saved one.</summary>
    protected virtual int Begin() => QuestHandler.GetIntQuestValue(id);

    /// <summary>Takes a new count: saves it, tells the chain if that was the last, and has the screens redrawn.</summary>
    protected void Record(int count)
    {
        addedPieces = count;
        QuestHandler.SetQuestValue(id, count);
        ReportIfFinished();
        EvtDispatcher.Trigger(Events.OnRefreshQuestUI);
    }
}
