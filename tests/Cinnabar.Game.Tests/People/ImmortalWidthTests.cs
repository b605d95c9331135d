using Cinnabar.Engine.Maths;
using Cinnabar.Engine.Navigation;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>Those who walk past the immortal while she waits to be found step round her.</summary>
public sealed class ImmortalWidthTests : CityTest
{
    /// <summary>Half a body: one drawn nearer her than this walks through her.</summary>
    private const float Through = 0.5f;

    /// <summary>
    /// How far from the edge of the ground she stands: walkers go in files along an edge and are drawn up to about a body
    /// aside from it to pass one another, and step round her a body's width further off.
    /// </summary>
    private const float OffTheEdge = 1.9f;

    // Standing a step from the avenue's edge, she left the files that walk along it no room to fan out past each other, and
    // two prisoners of a file were drawn inside each other beside her in the first hour of seed 257.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void EachHauntLeavesTheFilesAlongTheEdgeRoom(int city)
    {
        EnterSittingCourt(city);
        var ground = NavSurface.Current!;
        var faults = Director.xianRenBirthPosList.Select(haunt => (haunt, edge: Enumerable.Range(0, 24).Min(i =>
        {
            var (hint, way) = (-1, new Vector3(MathF.Cos(i * MathF.Tau / 24), 0, MathF.Sin(i * MathF.Tau / 24)));
            return Vectors.GroundDistance(haunt.Position, ground.Reach(haunt.Position, haunt.Position + (way * 5), ref hint));
        }))).Where(each => each.edge < OffTheEdge)
            .Select(each => $"{each.haunt.Name} at {each.haunt.Position:0.0} stands {each.edge:0.00} from the ground's edge");
        Assert.True(!faults.Any(), string.Join('\n', faults));
    }

    // She waits at each of her haunts through a day of a full prison with cases coming: prisoners go to bed and to their rooms
    // past her in the avenue, the cook and the yard's guards go home by her, and the parties walk through the forecourt. The
    // stranger saw them walk through her, as nobody kept his distance from her.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void NobodyWalksThroughTheImmortal(int haunt)
    {
        Session.EnterCity(100);
        Session.BuildEverything();
        Session.FillPrison();
        Player.GetCurrentCityModel().prisoners.Take(6).ToList().ForEach(model => model.AddCiviValue(Const.MAX_CIVIVALUE));
        var (her, saved) = (Director.xianRen, Director.cityModel.info.immortalInfo);
        (saved.place, saved.secondsLeft) = (haunt, 2 * ClockCom.DayLength);
        Director.InitXianRen();
        Director.autoAddPlaintiff = true;
        List<string> faults = [];
        for (var end = Time.Now + ClockCom.DayLength; Time.Now < end; Session.Step())
        {
            faults.AddRange(Session.World.Running<BasePeopleCom>()
                .Where(person => person != her && person is not MouseCom && person.IsAlive()
                    && Vectors.GroundDistance(person.Owner.DrawnPosition(), her.Owner.Position) < Through)
                .Select(person => $"{person.Owner.Name} ({person.GetCurrentTask()?.GetType().Name}) "
                    + $"{Vectors.GroundDistance(person.Owner.DrawnPosition(), her.Owner.Position):0.00} from her at "
                    + $"{her.Owner.Position:0.0} by the clock's {GameClock.currentSec:0}"));
        }

        Assert.True(Director.IsXianRenWaiting, "she left before the day was out");
        Assert.True(faults is [], string.Join('\n', faults.Distinct().Take(8)));
    }
}
