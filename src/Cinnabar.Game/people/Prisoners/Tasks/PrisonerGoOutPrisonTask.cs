using Cinnabar.Engine.Maths;
using Cinnabar.Engine.Navigation;

namespace Cinnabar.Game.People;

/// <summary>
/// Release: to the exit, where the reward is paid and a free person walks off in plain clothes. Those let go together stand
/// side by side at the exit, each on a spot of his own, rather than all on its one point.
/// </summary>
public sealed class PrisonerGoOutPrisonTask(PrisonerCom prisoner, CityCom city, bool isImmediately) : BaseTask
{
    private const float PauseAtExit = 0.5f;
    private const float PauseOutside = 0.1f;

    /// <summary>How far apart those let go together stand, so that neither is drawn in the other.</summary>
    private const float StandingApart = 0.9f;

    /// <summary>Spots either side of the exit's point in a row.</summary>
    private const int SpotsASide = 2;

    /// <summary>Rows of spots, the first through the exit's point and the rest further out; past them, the last share.</summary>
    private const int Rows = 4;

    private SceneObject OutPos => city.prison.outPos;

    /// <summary>Where at the exit this one stands, once he is on his way there.</summary>
    private Vector3? spot;

    public override void Enter()
    {
        base.Enter();
        prisoner.CloseSelfBubble();
        prisoner.currentTalkingType = eTalkType.PrisonerGoOutPrison;
        var at = (spot = FreeSpot()).Value;
        if (isImmediately)
        {
            prisoner.PlaceAt(at, OutPos.Rotation);
            GoOut();
        }
        else
        {
            prisoner.MoveTo(at, OnArrive);
        }
    }

    public override void Exit()
    {
        base.Exit();
        spot = null;
    }

    /// <summary>
    /// The exit's point, or the nearest beside it along the gate, or in a row further out, that no other one let go has taken,
    /// nor, for one set down there at once, anybody stands on.
    /// </summary>
    private Vector3 FreeSpot()
    {
        var exit = OutPos.Position;
        var along = Vector3.Transform(Vector3.UnitX, OutPos.Rotation).Flat();
        var outward = Vector3.Transform(Vector3.UnitZ, OutPos.Rotation).Flat();
        var taken = World.Current.Running<PrisonerCom>().Where(other => other != prisoner && other.IsAlive())
            .Select(other => (other.GetCurrentTask() as PrisonerGoOutPrisonTask)?.spot).OfType<Vector3>()
            .Concat(isImmediately ? NearTheExit(exit) : []).ToList();
        var ground = NavSurface.Current;
        var hint = -1;
        for (var turn = 0; turn < (2 * SpotsASide + 1) * Rows; turn++)
        {
            // The point itself, then one step either way of it, then two; then the same a row further out.
            var (row, place) = Math.DivRem(turn, 2 * SpotsASide + 1);
            var candidate = exit + (outward * StandingApart * row)
                + (along * StandingApart * ((place + 1) / 2) * (place % 2 == 0 ? -1 : 1));
            var walkable = ground is null || Vectors.GroundDistance(ground.Reach(exit, candidate, ref hint), candidate) < 0.05f;
            if (walkable && taken.All(other => Vectors.GroundDistance(other, candidate) >= StandingApart))
            {
                return ground?.Nearest(candidate) ?? candidate;
            }
        }

        return exit;
    }

    /// <summary>Where those about the exit are drawn: one set down there at once keeps clear of them.</summary>
    private IEnumerable<Vector3> NearTheExit(Vector3 exit) => World.Current.Running<BasePeopleCom>()
        .Where(other => other != prisoner && other.IsAlive() && other is not MouseCom)
        .Select(other => other.agent?.Drawn ?? other.Owner.Position)
        .Where(at => Vectors.GroundDistance(at, exit) < StandingApart * (SpotsASide + Rows));

    private void OnArrive()
    {
        prisoner.Owner.Rotation = OutPos.Rotation;
        prisoner.CloseSelfBubble();
        prisoner.canShowBubble = true;
        prisoner.RunAfter(PauseAtExit, GoOut);
    }

    private void GoOut()
    {
        var position = prisoner.Owner.Position;
        prisoner.DisposeAllSchedule();
        DataStatic.player.OutOfPrison(prisoner);
        // Freed at once, under the popup that freed him, he is paid in coins that fly to the counter, so that it moves as the
        // player sees the money come.
        DataStatic.player.AddOneFinishedPrisonerToCurrentPrisonAndCreateEff(position, true, flies: isImmediately);
        GameEvents.OnSmokeEff.Raise(position);
        SendOffFreePerson(position);
        GameEvents.DisposePeople.Raise(prisoner);
        DataStatic.player.SetHasRemovePrisonersToday(true);
    }

    private void SendOffFreePerson(Vector3 from)
    {
        var person = city.CreatePlaintiff(from, false, prisoner.model.info.normalMeshName).Need<BasePeopleCom>();
        // All who are let go make for one point at the alley's end; going home, each is taken away as he comes near it rather
        // than at the next look, which had two let go together stand there inside each other.
        person.RunAfter(PauseOutside, () => person.SwitchTask(new GoToDeadTask(person, city.prisonerDeadPos.Position)));
    }
}
