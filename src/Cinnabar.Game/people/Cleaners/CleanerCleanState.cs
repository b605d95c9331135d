namespace Cinnabar.Game.People;

/// <summary>Sweeping one spot. The ring over the cleaner is the timer, so the player can hurry the work by holding it.</summary>
public sealed class CleanerCleanState(CleanerCom cleaner, RubbishCom garbage) : BaseState
{
    private const int SweepIcon = 1;
    private const float ShareOfHourlyIncome = 0.25f;

    private float startTime;
    private float cleanTime;
    private CircleClickProgressCom? progressCom;

    // Without a HUD there is no ring, and the sweep simply takes its time.
    private bool IsDone => progressCom is { isFinish: true } || (!progressCom.IsAlive() && Time.Now - startTime >= cleanTime);

    public override void Enter()
    {
        startTime = Time.Now;
        cleaner.Owner.LookAtXZ(garbage.Owner.Position);
        cleaner.broom?.SetActive(true);
        cleaner.PlayAnim(Cleaner.Clean);
        cleanTime = DataStatic.player.GetCurrentCityCleanerCleanTime();
        var bubbleId = cleaner.TakeBubbleId();
        GameEvents.OnShowCircleProgress.Raise(
            cleaner.Owner, new Vector3(0, 3.5f, 0), SweepIcon, cleanTime, true, bubbleId);
        progressCom = Mgr.uiMgr.Get<MainPanel>()?.GetCircleClickProgress(bubbleId);
    }

    public override void Execute()
    {
        if (!garbage.Owner.IsActive || !IsDone)
        {
            return;
        }

        garbage.RandomRubbish(false);
        garbage.Release();
        Pay();
        cleaner.GoToClean();
    }

    public override void Exit() => cleaner.CloseSelfBubble();

    private void Pay()
    {
        var player = DataStatic.player;
        var pay = Math.Max(1, (int)(player.GetCurrentCityBuildingReward(true) * ShareOfHourlyIncome));

        // As every sum picked up in the city: its coins fly from the broom to the counter, which rises as they land.
        CityCom.DropCoins(pay, cleaner.Owner.Position + Vector3.UnitY);
    }
}
