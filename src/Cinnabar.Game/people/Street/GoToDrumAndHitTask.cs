namespace Cinnabar.Game.People;

/// <summary>Walks to the court's drum and beats it, to ask for a hearing.</summary>
public sealed class GoToDrumAndHitTask(BasePeopleCom people, DrumCom drum, SceneObject deadPos) : PetitionTask(people)
{
    private const float Reach = 0.5f;
    private const float BeatSeconds = 2;

    private bool inPosition;
    private float startHitDrumTime;

    public SceneObject DeadPos => deadPos;

    private PlaintiffCom? Plaintiff => Petitioner as PlaintiffCom;

    public override void Enter()
    {
        base.Enter();
        if (!drum.isWorkingTime)
        {
            GoBack();
            return;
        }

        Petitioner.MoveTo(drum.GetStandingPos());
        Follower?.MoveTo(drum.GetWaitingPos());
    }

    public override void ExcuteInGap()
    {
        if (isFinished)
        {
            return;
        }

        if (!inPosition && Petitioner.DistanceTo(drum.GetStandingPos()) < Reach)
        {
            StartBeating();
        }
        else if (inPosition && Time.Now - startHitDrumTime > BeatSeconds)
        {
            StopBeating();
        }
    }

    private void StartBeating()
    {
        if (!drum.isWorkingTime || drum.IsOccupied())
        {
            GoBack();
            return;
        }

        drum.people = Petitioner;
        inPosition = true;
        startHitDrumTime = Time.Now;
        Petitioner.PlaceAt(drum.GetStandingPos(), drum.GetStandingRot());
        Petitioner.Idle();
        Plaintiff?.ShowStick(true);
        Plaintiff?.HitDrum(drum.Owner.Position);
    }

    private void StopBeating()
    {
        isFinished = true;
        drum.Release();
        Plaintiff?.ShowStick(false);
        if (!drum.isWorkingTime)
        {
            GoBack();
        }
    }
}
