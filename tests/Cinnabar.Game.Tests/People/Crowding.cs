using Cinnabar.Engine.Maths;

namespace Cinnabar.Game.Tests;

/// <summary>
/// Watches everyone who neither sits nor lies, and notes each two whose feet stay within a body's width of each other for longer
/// than it takes to pass by. It judges where they are drawn, as the player sees them.
/// </summary>
internal class Crowding : Component
{
    /// <summary>The width of a body on the ground.</summary>
    protected virtual float BodyWidth => 0.8f;

    /// <summary>Seconds of game time in which two who cross each other's way come clear again.</summary>
    protected virtual float PassingBy => 1;

    private Dictionary<(BasePeopleCom, BasePeopleCom), float> together = [];

    /// <summary>Each pair that stood or walked inside one another for longer, once, with where and when.</summary>
    public List<string> Faults { get; } = [];

    protected override void WhenCreated() => Owner.KeptAcrossScenes = true;

    protected override void LateTick()
    {
        var onFoot = World.Current.Running<BasePeopleCom>().Where(person => person is not MouseCom && person.IsAlive()
            && person.GetCurrentState() is not (BasePeopleSitState or PrisonerSleepState)).ToList();
        var now = new Dictionary<(BasePeopleCom, BasePeopleCom), float>();
        for (var i = 0; i < onFoot.Count; i++)
        {
            for (var j = i + 1; j < onFoot.Count; j++)
            {
                var (one, other) = (onFoot[i], onFoot[j]);
                var apart = Vectors.GroundDistance(Seen(one), Seen(other));
                if (apart >= BodyWidth)
                {
                    continue;
                }

                var seconds = now[(one, other)] = together.GetValueOrDefault((one, other)) + Time.Delta;
                if (seconds > PassingBy && seconds - Time.Delta <= PassingBy)
                {
                    Faults.Add($"{Who(one)} and {Who(other)}, {apart:0.00} apart at "
                        + $"{Seen(one):0.0} by the clock's {ClockCom.inst.IfAlive()?.currentSec:0}");
                }
            }
        }

        together = now;
    }

    /// <summary>Where the person is drawn, which for a walker may be beside his path.</summary>
    private static Vector3 Seen(BasePeopleCom person) => person.agent?.Drawn ?? person.Owner.Position;

    private static string Who(BasePeopleCom person) =>
        $"{person.Owner.Name} ({person.GetCurrentState()?.GetType().Name}, {person.GetCurrentTask()?.GetType().Name}"
        + $"{(person.agent is { IsWalking: true } agent ? $", bound for {agent.Destination:0.0}" : "")})";
}

/// <summary>
/// Notes each two drawn on top of one another, nearly on one spot, for longer than the moment in which two who cross each
/// other's way are, as those who all make for one point at once were.
/// </summary>
internal sealed class Stacking : Crowding
{
    protected override float BodyWidth => 0.2f;

    protected override float PassingBy => 0.25f;
}
