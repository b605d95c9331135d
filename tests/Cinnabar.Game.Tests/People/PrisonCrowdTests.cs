using Cinnabar.Content.Cities;
using Cinnabar.Engine.Maths;
using Cinnabar.Engine.Navigation;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>Through whole days in the prison no two prisoners stand in each other, nor a mouse in anyone's feet.</summary>
public sealed class PrisonCrowdTests : CityTest
{
    /// <summary>The width of a body on the ground.</summary>
    private const float BodyWidth = 0.8f;

    /// <summary>How near a mouse may come to where a person stands before it is drawn in his feet.</summary>
    private const float Feet = 0.5f;

    /// <summary>How near the middle of a gate post a walker's path may come: nearer, his robe is in its stone foot.</summary>
    private const double OffAPost = (RoomPlan.PostFoot / 2) + 0.25;

    /// <summary>Seconds of game time in which two who cross each other's way, or a mouse running past, come clear.</summary>
    private const float PassingBy = 1;

    // Each window of the day ends with prisoners still in line: one let go of the line must not walk on to its head, where the
    // others let go would join him and the next window send them off together, one inside the other. With every room open the
    // lanes are busy, and a mouse on its way meets walkers going its way.
    [Theory]
    [InlineData(29, 0, false)]
    [InlineData(59, 2, false)]
    [InlineData(60, 0, true)]
    public void PrisonersAndMiceKeepApartThroughTwoDays(int seed, int torture, bool everyRoom)
    {
        Reseed(seed);
        Session.EnterSittingCourt();
        foreach (var cell in Prison.prisonRooms.Take(everyRoom ? Prison.prisonRooms.Count : 2))
        {
            Furnish(cell);
        }

        Prison.tortureRooms.Where((room, i) => everyRoom || i == torture).ToList().ForEach(room => Furnish(room));
        Prison.lifeRooms.ForEach(room => Furnish(room));
        Session.FillPrison();
        var (faults, together) = (new List<string>(), new Dictionary<(BasePeopleCom, BasePeopleCom), float>());
        for (var end = Time.Now + (2 * ClockCom.DayLength); Time.Now < end; Session.Step())
        {
            var people = Session.World.Running<BasePeopleCom>().Where(person => person.IsAlive()).ToList();
            var mice = people.OfType<MouseCom>().ToList();
            var pairs = people.OfType<PrisonerCom>().SelectMany((one, i) => people.OfType<PrisonerCom>().Skip(i + 1)
                    .Where(other => !(Asleep(one) && Asleep(other)))
                    .Select(other => ((BasePeopleCom)one, (BasePeopleCom)other, BodyWidth)))
                .Concat(mice.SelectMany((mouse, i) => people
                    .Where(person => person is not MouseCom || mice.Skip(i + 1).Contains(person))
                    .Select(person => ((BasePeopleCom)mouse, person, Feet))));
            var now = new Dictionary<(BasePeopleCom, BasePeopleCom), float>();
            foreach (var (one, other, reach) in pairs)
            {
                var apart = Vectors.GroundDistance(Seen(one), Seen(other));
                if (apart < reach)
                {
                    var seconds = now[(one, other)] = together.GetValueOrDefault((one, other)) + Time.Delta;
                    if (seconds > PassingBy && seconds - Time.Delta <= PassingBy)
                    {
                        faults.Add($"{Who(one)} and {Who(other)}, {apart:0.00} apart at {Seen(one):0.0} by the clock's "
                            + $"{GameClock.currentSec:0}");
                    }
                }
            }

            together = now;
        }

        Assert.True(faults is [], string.Join('\n', faults));
    }

    // Those going through a doorway keep out of the stone feet of its gate posts, which stand out of the walls' ends.
    [Fact]
    public void NoGroundIsLeftInAGatePost()
    {
        Session.EnterCity();
        Session.BuildEverything();
        var ground = NavSurface.Current!;
        var posts = Session.World.Roots.SelectMany(root => root.GetAllBelow<BaseUnlockRoomCom>())
            .SelectMany(Footprints.GatePosts)
            .Select(post => (post.Room, apart: Vectors.GroundDistance(ground.Nearest(post.Place), post.Place))).ToList();
        Assert.NotEmpty(posts);
        Assert.All(posts, post =>
            Assert.True(post.apart >= OffAPost, $"The ground reaches {post.apart:0.00} from a gate post of {post.Room}"));
    }

    private static bool Asleep(PrisonerCom prisoner) => prisoner.GetCurrentState() is PrisonerSleepState;

    /// <summary>Where the person is drawn, which for a walker may be beside his path.</summary>
    private static Vector3 Seen(BasePeopleCom person) => person.agent?.Drawn ?? person.Owner.Position;

    private static string Who(BasePeopleCom person) =>
        $"{person.Owner.Name} ({person.GetCurrentState()?.GetType().Name}, {person.GetCurrentTask()?.GetType().Name})";
}
