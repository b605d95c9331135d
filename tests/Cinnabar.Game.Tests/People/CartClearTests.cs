using Cinnabar.Engine.Maths;

namespace Cinnabar.Game.Tests;

/// <summary>
/// The first hour as the bot plays it: the carriages come in, unload and park, and their drivers get on and off, but
/// nobody is drawn inside a horse or a cart for longer than a passing moment.
/// </summary>
public sealed class CartClearTests
{
    [Theory]
    [InlineData(229, "en")]
    [InlineData(211, "en")]
    [InlineData(13, "en")]
    [InlineData(227, "fr")]
    [InlineData(31, "de")]
    public void NobodyStandsInAHorseOrACart(int seed, string language) =>
        FirstHour.PlayWatched<CartWatch>(seed, language, watch => watch.Faults);

    /// <summary>Notes each one drawn over a horse's or a cart's ground for longer than half a second.</summary>
    private sealed class CartWatch : Component
    {
        private const float Moment = 0.5f;

        /// <summary>How far a cart's wheels reach out from its middle, and fore and aft of the axle.</summary>
        private const float WheelsApart = 1.15f, WheelRadius = 0.62f;

        private Dictionary<BasePeopleCom, float> inside = [];

        public List<string> Faults { get; } = [];

        protected override void WhenCreated() => Owner.KeptAcrossScenes = true;

        protected override void LateTick()
        {
            var now = new Dictionary<BasePeopleCom, float>();
            var people = World.Current.Running<BasePeopleCom>().Where(person => person is not MouseCom && person.IsAlive())
                .ToList();
            foreach (var carriage in World.Current.Running<CarriageCom>())
            {
                foreach (var person in people)
                {
                    var at = person.agent?.Drawn ?? person.Owner.Position;
                    var what = Within(carriage.horse, at, 1.1f, 0.55f) ? "horse"
                        : carriage.GetCurrentLevelGo() is { } cart && Within(cart, at, 1.3f, 1.0f) ? "cart"
                        : carriage.GetCurrentLevelGo() is { } wheeled && Within(wheeled, at, WheelRadius, WheelsApart) ? "wheel"
                        : null;
                    if (what is null)
                    {
                        continue;
                    }

                    var seconds = now[person] = inside.GetValueOrDefault(person) + Time.Delta;
                    if (seconds > Moment && seconds - Time.Delta <= Moment)
                    {
                        Faults.Add($"{person.Owner.Name} ({person.GetCurrentState()?.GetType().Name}) in the {what} at {at:0.0}"
                            + $" by the clock's {ClockCom.inst.IfAlive()?.currentSec:0}");
                    }
                }
            }

            inside = now;
        }

        /// <summary>Whether a point lies within a box about a body, along and across the way it faces.</summary>
        private static bool Within(SceneObject body, Vector3 at, float halfLength, float halfWidth)
        {
            var forward = body.Forward.Flat();
            forward = forward.LengthSquared() > 1e-6f ? Vector3.Normalize(forward) : Vector3.UnitZ;
            var offset = (at - body.Position).Flat();
            var along = Vector3.Dot(offset, forward);
            return MathF.Abs(along) < halfLength && (offset - (forward * along)).Length() < halfWidth;
        }
    }
}
