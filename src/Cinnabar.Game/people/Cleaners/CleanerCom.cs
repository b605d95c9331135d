/*
 * Moves a cleaner through a loop of states: GoToClean looks for rubbish, MoveTo walks to it, Clean
 * sweeps it, and the finished sweep calls GoToClean again. Each call changes the current state, so
 * a walk needs a callback to carry the work on. Beside that loop, the speed-up event sets the pace
 * and the effect.
 */
namespace Cinnabar.Game.People;

/// <summary>A cleaner, who sweeps up rubbish for coins.</summary>
public sealed class CleanerCom : ChatteringStaffCom
{
    /// <summary>The cleaner has reached the cleaners' post once.</summary>
    public bool hasArrivedOffice;

    public SceneObject? broom;
    public SceneObject? speedupEff;
    public bool isSpeedup;

    private float lastCheckTime;

    protected override eTalkType Topic =>
        !IsWalking ? eTalkType.None : hasArrivedOffice ? eTalkType.CleanerWorking : eTalkType.CleanerWalking;

    public override void InitMesh(string currentMeshName, bool deleteOthers)
    {
        base.InitMesh(currentMeshName, deleteOthers);
        broom = FindPart("pCube144");
    }

    public override void MoveTo(Vector3 pos, Action? cb, Action? failCb)
    {
        // A walk hides the broom; CleanerCleanState shows it again when sweeping starts.
        broom?.SetActive(false);
        ChangeState(new CleanerWalkState(this, pos, cb, failCb));
    }

    public void GoToClean() => ChangeState(new CleanerGoToWorkState(this));

    public void Clean(RubbishCom garbage) => ChangeState(new CleanerCleanState(this, garbage));

    /// <summary>
    /// Reads the bonus afresh and ignores args, so Tick can pass an empty array.
    /// </summary>
    public void OnCleanerSpeedup(object[] args)
    {
        isSpeedup = DataStatic.player.IsCurrentCitySpeedupBonusActive();
        SetAgentSpeed(isSpeedup ? FastSpeed : NormalSpeed);
        speedupEff?.SetActive(isSpeedup);
    }

    protected override void WhenStarted()
    {
        base.WhenStarted();
        EvtDispatcher.AddListener(Events.OnCleanerSpeedup, OnCleanerSpeedup);
        speedupEff?.SetActive(false);
        RefreshTalkGap();
    }

    protected override void Tick()
    {
        base.Tick();
        // Polled only while sped up, so the bonus running out is noticed about a second later,
        // which also ends the polling.
        if (isSpeedup && Cadence.IsDue(ref lastCheckTime, 1))
        {
            OnCleanerSpeedup([]);
        }
    }

    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();
        // Undoes the listening begun in WhenStarted, or the dispatcher would still call a
        // destroyed cleaner.
        EvtDispatcher.RemoveListener(Events.OnCleanerSpeedup, OnCleanerSpeedup);
    }
}
