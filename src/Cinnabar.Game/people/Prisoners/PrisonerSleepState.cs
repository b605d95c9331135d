/*
 * Claims the bed, lays the prisoner on it in one of four random sleeping poses, then empties the
 * activity spots the room ties to that bed, so that nobody is left using them while he sleeps.
 */
namespace Cinnabar.Game.People;

/// <summary>Lying in bed. Getting up is the next state's business.</summary>
public sealed class PrisonerSleepState(PrisonerCom prisoner, BedCom bed, PrisonRoomCom room) : BaseState
{
    public override void Enter()
    {
        bed.people = prisoner;
        prisoner.CloseSelfBubble();
        prisoner.rope?.SetActive(false);
        prisoner.InitAnimName();
        prisoner.PlaceAt(bed.GetLiedownPos(), bed.GetLiedownRot());
        prisoner.PlayAnim(RandomUtils.GetRand([Prisoner.Sleep0, Prisoner.Sleep1, Prisoner.Sleep2, Prisoner.Sleep3])!);
        foreach (var spot in room.GetLifeObjectAbout(bed))
        {
            Clear(spot);
        }
    }

    /// <summary>Pushes a cell-mate off a spot that uses this bed.</summary>
    private void Clear(BaseLifeObjectCom spot)
    {
        if (spot.people.IfAlive() is not { } user)
        {
            return;
        }

        if (user != prisoner)
        {
            user.PlaceAt(spot.peopleEnterPos.Position, user.Owner.Rotation);
            user.Idle(5, Dice.Range(7f, 10f), true);
        }

        // Also reached when the sleeper himself held the spot; he already lies on the bed, so only
        // a cell-mate is moved.
        spot.Leave();
    }
}
