using Cinnabar.Engine.Navigation;
using Cinnabar.Engine.Picking;

namespace Cinnabar.Game.City;

public abstract partial class BaseUnlockRoomCom
{
    /// <summary>How far past the plot's edge, and how near inside it, a body stands clear of the walls that rise there.</summary>
    private const float PlotMargin = 0.8f;

    /// <summary>
    /// Puts everyone standing or walking on the plot just outside it as the room is built: the walls and the furniture come
    /// down wherever he stood. One on his way somewhere walks on there from where he is put.
    /// </summary>
    private void ClearThePlot()
    {
        if (Owner.Get<BoxCollider>() is not { } plot || NavSurface.Current is not { } ground)
        {
            return;
        }

        var half = new Vector2(plot.Size.X, plot.Size.Z) / 2;
        foreach (var person in World.Current.Running<BasePeopleCom>())
        {
            var local = Owner.ToLocal(person.Owner.Position);
            if (!person.IsAlive() || person.Owner.IsWithin(Owner) || !OnThePlot(local, half))
            {
                continue;
            }

            Vector3[] edges =
            [
                new(half.X + PlotMargin, 0, local.Z), new(-half.X - PlotMargin, 0, local.Z),
                new(local.X, 0, half.Y + PlotMargin), new(local.X, 0, -half.Y - PlotMargin),
            ];
            var outside = edges.Select(edge => ground.Nearest(Owner.ToWorld(edge)))
                .Where(place => !OnThePlot(Owner.ToLocal(place), half))
                .OrderBy(place => place.DistanceXZ(person.Owner.Position)).ToList();
            if (outside is [var nearest, ..])
            {
                MoveOff(person, nearest);
            }
        }
    }

    private static bool OnThePlot(Vector3 local, Vector2 half) =>
        Math.Abs(local.X) < half.X + (PlotMargin / 2) && Math.Abs(local.Z) < half.Y + (PlotMargin / 2);

    private static void MoveOff(BasePeopleCom person, Vector3 place)
    {
        if (person.agent is not { IsRunning: true } agent)
        {
            person.Owner.Position = place;
            return;
        }

        var (walking, goal) = (agent.IsWalking, agent.Destination);
        agent.Warp(place);
        if (walking)
        {
            agent.GoTo(goal);
        }
    }
}
