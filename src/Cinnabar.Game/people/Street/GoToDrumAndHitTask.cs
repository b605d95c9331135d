namespace Cinnabar.Game.People;

/// <summary>Walks to the court's drum and beats it, to ask for a hearing.</summary>
public sealed class GoToDrumAndHitTask(BasePeopleCom people, DrumCom drum, SceneObject deadPos) : PetitionTask(people)
{
    private const float Reach = 0.5f;
    private const float BeatSeconds = 2;

    /// <summary>
    /// How near their places at the drum a party comes before it sees that another party has the drum, and turns home: short
    /// of walking into the drummer, or into the accused who waits beside him.
    /// </summary>
    private const float SeesItTaken = 2;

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

    // Watched every frame rather than with the rounds: in half a second a walker covers more than the room between two bodies.
    public override void Excute()
    {
        if (!isFinished && !inPosition && drum.IsOccupied() && drum.people != Petitioner
            && (Petitioner.IsWithin(drum.GetStandingPos(), SeesItTaken)
                || Follower?.IsWithin(drum.GetWaitingPos(), SeesItTaken) == true))
        {
            GoBack();
            return;
        }

        base.Excute();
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
