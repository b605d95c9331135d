using Cinnabar.Engine.Maths;
using Cinnabar.Engine.Navigation;

namespace Cinnabar.Game.Tests;

/// <summary>
/// Watches everyone on foot, and notes each one whose feet stay inside the ground that a wall, a post, a bought item or its stool
/// keeps walkers out of, for longer than it takes to brush past it. It judges where they are drawn, as the player sees them.
/// </summary>
internal sealed class FurnitureWatch : Component
{
    /// <summary>Seconds of game time a walker may brush the edge of something as he goes by.</summary>
    private const float PassingBy = 0.5f;

    /// <summary>How far into a footprint the feet must reach before the robe is drawn inside the thing.</summary>
    private const float Into = 0.1f;

    /// <summary>How near the middle of a footprint one stands whose post it marks.</summary>
    private const float OwnPost = 0.3f;

    private Dictionary<(BasePeopleCom, NavObstacle), float> inside = [];

    public List<string> Faults { get; } = [];

    protected override void WhenCreated() => Owner.KeptAcrossScenes = true;

    protected override void LateTick()
    {
        if (CityCom.inst.IfAlive() is not { } city)
        {
            return;
        }

        var things = Things(city).ToList();
        var now = new Dictionary<(BasePeopleCom, NavObstacle), float>();
        foreach (var person in World.Current.Running<BasePeopleCom>().Where(OnFoot))
        {
            var feet = person.agent?.Drawn ?? person.Owner.Position;
            // A footprint laid under somebody's own post, as a guard's at the basin, is where he stands.
            var within = things.Where(thing => Depth(thing, feet) > Into
                && Vectors.GroundDistance(thing.Owner.ToWorld(thing.Center), person.Owner.Position) > OwnPost);
            foreach (var thing in within)
            {
                var seconds = now[(person, thing)] = inside.GetValueOrDefault((person, thing)) + Time.Delta;
                if (seconds > PassingBy && seconds - Time.Delta <= PassingBy)
                {
                    Faults.Add($"{person.Owner.Name} ({person.GetCurrentState()?.GetType().Name}, "
                        + $"{person.GetCurrentTask()?.GetType().Name}) in {thing.Owner.Path} at {feet:0.00} by the clock's "
                        + $"{ClockCom.inst.IfAlive()?.currentSec:0}");
                }
            }
        }

        inside = now;
    }

    /// <summary>Those who stand or walk: not sitting, lying in bed nor busy at a spot that puts him there.</summary>
    private static bool OnFoot(BasePeopleCom person) => person is not MouseCom && person.IsAlive() && person.Owner.Position.Y > -1
        && person.GetCurrentState() is not (BasePeopleSitState or PrisonerSleepState)
        && (person.agent is { Enabled: true } || !AtASpot(person));

    /// <summary>Whether someone taken off the ground is at the place where a spot or a device puts its user.</summary>
    private static bool AtASpot(BasePeopleCom person) => person.GetCurrentTask() is PrisonerGoToTortureTask
        || World.Current.Running<BaseLifeObjectCom>().Any(spot => spot.people == person
            && Vector3.Distance(spot.peopleActivePos.Position, person.Owner.Position) < 0.05f);

    /// <summary>Every footprint of the scene, but those of items not yet bought, where a user may be set down.</summary>
    private static IEnumerable<NavObstacle> Things(CityCom city) =>
        Footprints.All(World.Current).Where(footprint => footprint.Owner.GetAbove<BaseUpgradeCom>() is not { } item
            || item.IsUnlocked());

    /// <summary>How deep inside a footprint a point lies; 0 or less outside.</summary>
    private static float Depth(NavObstacle footprint, Vector3 point)
    {
        var local = footprint.Owner.ToLocal(point) - footprint.Center;
        var margin = (footprint.Size.XZ() / 2) - Vector2.Abs(local.XZ());
        return MathF.Min(margin.X * MathF.Abs(footprint.Owner.Scale.X), margin.Y * MathF.Abs(footprint.Owner.Scale.Z));
    }
}
