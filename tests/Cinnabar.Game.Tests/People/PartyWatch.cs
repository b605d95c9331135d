using Cinnabar.Content.Cities;
using Cinnabar.Engine.Maths;
using Cinnabar.Engine.Navigation;

namespace Cinnabar.Game.Tests;

/// <summary>
/// Watches the two of each party while either walks, and notes each time they are drawn on each other, as the camera sees them,
/// for longer than a moment.
/// </summary>
internal sealed class PartyWatch : Component
{
    /// <summary>Of two nearer than this, the farther is drawn mostly behind the nearer, unless he is beside him.</summary>
    private const float Overlapped = 2;

    /// <summary>How far beside each other two must be drawn for their heads and sleeves to stay off each other.</summary>
    private const float HeadRoom = 1.2f;

    /// <summary>
    /// Seconds for which two who turn a corner together may be drawn half behind each other as they come round it: as long as
    /// two who cross each other's way take to come clear.
    /// </summary>
    private const float Moment = 1;

    private readonly Dictionary<PlaintiffCom, float> onEachOther = [];

    /// <summary>How many frames a party was watched in, counted once for each party.</summary>
    public int Frames { get; private set; }

    public List<string> Faults { get; } = [];

    protected override void LateTick()
    {
        foreach (var plaintiff in World.Current.Running<PlaintiffCom>())
        {
            if (plaintiff.follower.IfAlive() is not { } accused || !(IsWalking(plaintiff) || IsWalking(accused)))
            {
                continue;
            }

            Frames++;
            var between = plaintiff.Owner.DrawnPosition() - accused.Owner.DrawnPosition();
            var (apart, across) = (between.Flat().Length(), Vector3.Dot(between, CameraRig.Across));
            var seconds = onEachOther[plaintiff] = apart < Overlapped && MathF.Abs(across) < HeadRoom
                ? onEachOther.GetValueOrDefault(plaintiff) + Time.Delta : 0;
            if (seconds > Moment && seconds - Time.Delta <= Moment && Faults.Count < 6)
            {
                Faults.Add($"{plaintiff.Owner.Name} ({plaintiff.GetCurrentTask()?.GetType().Name}) and the accused: {apart:0.00} "
                    + $"apart, {across:0.00} beside, at {plaintiff.Owner.Position:0.0}, by the clock's "
                    + $"{ClockCom.inst.IfAlive()?.currentSec:0}");
            }
        }
    }

    private static bool IsWalking(BasePeopleCom person) => person.agent is { IsWalking: true };
}
