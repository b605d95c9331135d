using System.Diagnostics.CodeAnalysis;

namespace Cinnabar.Game.Court;

public sealed partial class CourtCom
{
    private const float InPlaceRadius = 1;

    /// <summary>How far the plaintiff is on her way to the bench before the accused sets off behind her.</summary>
    private const float AheadOfTheAccused = 2.2f;

    private bool IsAtCapacity => IsPrisonFull || IsTodayCaseFull();

    /// <summary>No bed is left once those sentenced and still on their way from the bench have taken theirs.</summary>
    private bool IsPrisonFull => Player.GetPrisonersHeld() >= Player.GetCurrentCityUnLockedBed();

    public Vector3 GetStandPos() => standingPos.Position;

    public Quaternion GetStandRot() => standingPos.Rotation;

    public bool HasPeople() => onCourtPeople.IsAlive();

    public bool IsPeopleInPos() => IsAt(onCourtPeople, follower.IsAlive() ? standingPosA : standingPos);

    public bool IsPlaintiffInPosition() => IsAt(onCourtPeople, standingPosA) || IsAt(onCourtPeople, standingPos);

    public bool IsSoldierShowingFull() => onCourtPeople is SoldierCom guard && soldiers.Contains(guard);

    public bool IsTodayCaseFull() =>
        Player.GetCurrentCityTodayFinishedEvtNum()
            >= Player.GetCurrentPositionEveryDayCaseNum() + Player.GetCurrentCityTodayAddExtraVideoEvt();

    public bool CanNOTAddPeopleToCourt() => isWorking && !HasPeople() && IsAtCapacity;

    public void PeopleEnter(BasePeopleCom p, BasePeopleCom? f = null)
    {
        onCourtPeople = p;
        follower = f;
        WalkToBench(p, f is null ? standingPos : standingPosA, Prisoner.Kneel);
        if (f is not null)
        {
            WalkToBench(f, standingPosB, Prisoner.Kneel);
            _ = HoldBack(p, f, AheadOfTheAccused);
        }
    }

    public void ReleaseAll() => onCourtPeople = follower = null;

    /// <summary>The case whose parties are at the bench or on their way to it, and not yet judged; 0 for none.</summary>
    public int CaseAtBench() =>
        onCourtPeople is PlaintiffCom { evt: { } evt } && !Player.GetFinishEvt().Contains(evt.GetId()) ? evt.GetId() : 0;

    /// <summary>Puts the parties of a case before the bench at once, kneeling where a walk there leaves them.</summary>
    public void SeatAtBench(BasePeopleCom p, BasePeopleCom? f = null)
    {
        onCourtPeople = p;
        follower = f;
        KneelAt(p, f is null ? standingPos : standingPosA);
        if (f is not null)
        {
            KneelAt(f, standingPosB);
        }
    }

    /// <summary>Sends a guard to block the bench, or back to his post.</summary>
    public void ShowPrisonFullOrCaseFull(bool showPrisonFull)
    {
        if (showPrisonFull && GuardAtPost() is { } blocker)
        {
            onCourtPeople = blocker;
            WalkToBench(blocker, standingPos, People.People.Salute);
        }
        else if (!showPrisonFull && onCourtPeople is SoldierCom guard && soldiers.Contains(guard))
        {
            guard.ComeBackToCourt();
            onCourtPeople = null;
        }
    }

    /// <summary>Calls off the blocking guard if the court can take a case again.</summary>
    public void CheckIfCanMakeCase()
    {
        if (isWorking && IsSoldierShowingFull() && !IsAtCapacity)
        {
            ShowPrisonFullOrCaseFull(false);
        }
    }

    // The two wait side by side, the accused on the side of the plaintiff where her place before the bench lies and his own on
    // the other, and the camera looks along their way in: setting off together, they would cross and be drawn one inside the
    // other. He lets her go a few steps ahead and crosses behind her. He is sent on his way with her and only held on the
    // spot, so that the rest of the day goes the same whatever the frame rate. A convict waits for the guard who leads him away
    // in the same way.
    private static async Routine HoldBack(BasePeopleCom ahead, BasePeopleCom behind, float gap)
    {
        if (behind.agent is not { } feet)
        {
            return;
        }

        var speed = feet.Speed;
        feet.Speed = 0;
        await Wait.Until(() => !ahead.IsAlive() || ahead.agent is not { IsWalking: true }
            || ahead.DistanceTo(behind.Owner.Position) >= gap, behind);
        if (feet.Speed == 0)
        {
            feet.Speed = speed;
        }
    }

    private static bool IsAt([NotNullWhen(true)] BasePeopleCom? person, SceneObject place) =>
        person.IsAlive() && person.DistanceTo(place.Position) < InPlaceRadius;

    private static void WalkToBench(BasePeopleCom person, SceneObject place, string clip) =>
        person.MoveTo(place.Position, () =>
        {
            person.SetAgentEnable(false);
            person.Owner.Rotation = place.Rotation;
            person.PlayAnim(clip);
        });

    private static void KneelAt(BasePeopleCom person, SceneObject place)
    {
        person.PlaceAt(place);
        person.PlayAnim(Prisoner.Kneel);
    }

    private SoldierCom? GuardAtPost() =>
        soldiers.Find(guard => guard.IsAlive() && guard != onCourtPeople && !guard.IsNotInPosition());
}
