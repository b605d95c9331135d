/*
 * Keeps daily life in the prison going. Tick moves the entry line each second, lets rubbish appear
 * every 10 and a prisoner ask for something every 20. Candidates are filtered first and one is
 * drawn at random; when nobody or nothing qualifies, that round passes without effect.
 */
namespace Cinnabar.Game.City;

public sealed partial class PrisonCom
{
    private const int MostGarbageShown = 5;
    private const float NeedPatience = 10;

    /// <summary>One prisoner, not yet reformed, asks for something.</summary>
    public void RefreshPrisonersNeed()
    {
        if (RandomUtils.GetRand(GetAllPrisoners().FindAll(each => each.canMakeDemands && !each.IsCiviMax())) is { } prisoner)
        {
            // The same id is kept on the prisoner and sent with the event, which ties the bubble
            // to him.
            var id = prisoner.needBubbleId = BubbleCom.GetNewBubbleID();
            var need = (int)RandomUtils.GetRandomEnum<ePrisonerNeed>();
            GameEvents.OnShowPrisonerNeed.Raise(
                prisoner.Owner, new Vector3(0, 3.5f, 0), need,
                Const.PRISONERS_NEED_REWARD, NeedPatience, true, id);
        }
    }

    public void RefreshGarbage()
    {
        // With four active piles a fifth may still appear; with five, nothing happens until one is
        // gone. A spot that is still occupied is passed over even when it is no longer active.
        if (garbages.Count(spot => spot.isActive) < MostGarbageShown)
        {
            RandomUtils.GetRand(garbages.FindAll(spot => !spot.IsOccupied() && !spot.isActive
                && spot.CanShow()))?.RandomRubbish(true);
        }
    }

    /// <summary>Lets one cell with somebody at home speak.</summary>
    public void CheckAndShowDialog() =>
        RandomUtils.GetRand(prisonRooms.FindAll(cell => cell.IsUnlocked() && cell.HasPrisonerInsideRoom()))?.CheckAndTalk();

    /// <param name="target">The prisoner whose release mark was tapped.</param>
    public void OnClickReleaseBubbleTip(SceneObject target)
    {
        var id = BubbleCom.GetNewBubbleID();
        // A target without a person on it skips only this assignment; the talk is shown all the
        // same.
        target.Get<BasePeopleCom>()?.lastBubbleId = id;
        Talks.ShowTalkAt(target, new Vector3(0, 4, 0), eTalkType.PrisonerCiviMax, 2, id);
    }

    protected override void Tick()
    {
        if (Cadence.IsDue(ref last1sCheckTime, 1))
        {
            RefreshEnterQuueue();
        }

        if (Cadence.IsDue(ref last20sCheckTime, 20))
        {
            RefreshPrisonersNeed();
        }

        if (Cadence.IsDue(ref last10sCHeckTIme, 10))
        {
            RefreshGarbage();
        }
    }
}
