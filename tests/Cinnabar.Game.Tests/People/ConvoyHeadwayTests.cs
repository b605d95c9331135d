using Cinnabar.Engine.Maths;

namespace Cinnabar.Game.Tests;

/// <summary>
/// With every carriage bought, the convoy leaves the yard together and the carriages come back close behind one another, to
/// the one place where all unload: none is drawn inside another on the way out, on the road or at the set-down, and each
/// parks in its own bay.
/// </summary>
public sealed class ConvoyHeadwayTests : CityTest
{
    private const double LongestRun = 240;

    private static CarRoomCom Yard => Prison.carRoom;

    private static List<CarriageCom> Carriages => Yard.carriageRouter.carriages;

    [Fact]
    public void TheEveningConvoyKeepsItsCarriagesApart()
    {
        EnterAt(565);
        BuyEveryCarriage();
        var touching = Watch(Player.HasAddedPrisonerToday);
        Assert.True(touching is [], string.Join('\n', touching));
        Session.RunUntil(AllParked, LongestRun);

        // Each cart stands straight behind its horse: one left askew by the loop at the back of the yard lay across the next
        // bay's way, where the next carriage in brushed it.
        foreach (var carriage in Carriages)
        {
            var (cart, ahead) = (carriage.GetCurrentLevelGo()!, Ahead(carriage.horse));
            var aside = (cart.Position - carriage.horse.Position).Flat();
            aside -= ahead * Vector3.Dot(aside, ahead);
            Assert.True(aside.Length() < 0.3f,
                $"{Where(carriage)} has its cart {aside.Length():0.00} aside, at {cart.Position:0.0}");
        }
    }

    // Two sent in at once come down the same road to the set-down: the second waits behind the first while it unloads.
    [Fact]
    public void TwoCarriagesComingInTogetherUnloadOneAfterTheOther()
    {
        var unloaded = 0;
        SendTwoInAtNight(() => unloaded++);
        var touching = Watch(() => unloaded == 2);
        Assert.True(touching is [], string.Join('\n', touching));
        Session.RunUntil(AllParked, LongestRun);
    }

    // A game closed while one carriage unloads and another waits behind it: nothing of that wait outlives the game, and the next
    // evening's convoy comes back and parks.
    [Fact]
    public void AConvoyCutShortByAQuitRunsWholeAgain()
    {
        SendTwoInAtNight(() => { });
        Session.Run(6);
        Session.Restart();
        Player.SetHasAddPrisonersToday(false);
        EnterAt(565);
        var touching = Watch(Player.HasAddedPrisonerToday);
        Assert.True(touching is [], string.Join('\n', touching));
        Session.RunUntil(AllParked, LongestRun);
    }

    /// <summary>After the day's convoy, with every carriage bought, sends the first two in at once.</summary>
    private void SendTwoInAtNight(Action unloaded)
    {
        Player.SetHasAddPrisonersToday(true);
        EnterAt(700);
        BuyEveryCarriage();
        Yard.carriageRouter.GoInCarriage(Carriages[0], 0, _ => unloaded());
        Yard.carriageRouter.GoInCarriage(Carriages[1], 1, _ => unloaded());
    }

    private static void BuyEveryCarriage()
    {
        Furnish(Yard);
        var levels = Yard.roomModel.GetObjLvs();
        Array.Fill(levels, 0);
        Yard.OnRefreshObj();
    }

    private static bool AllParked() => Carriages.Index().All(each => !each.Item.isMoving && Vectors.GroundDistance(
        each.Item.horse.Position, Yard.carriageRouter.stayRouters[each.Index].routers[^1].Position) < 0.5f);

    /// <summary>Runs until the condition holds, noting each two carriages drawn one in the other for over a moment.</summary>
    private List<string> Watch(Func<bool> until)
    {
        const float moment = 0.3f;
        var (faults, together) = (new List<string>(), new Dictionary<(int, int), float>());
        Session.RunUntil(() =>
        {
            for (var i = 0; i < Carriages.Count; i++)
            {
                for (var j = i + 1; j < Carriages.Count; j++)
                {
                    var seconds = together[(i, j)] =
                        Overlap(Carriages[i], Carriages[j]) ? together.GetValueOrDefault((i, j)) + Time.Delta : 0;
                    if (seconds > moment && seconds - Time.Delta <= moment)
                    {
                        faults.Add($"{Where(Carriages[i])} and {Where(Carriages[j])} by the clock's {GameClock.currentSec:0}");
                    }
                }
            }

            return until();
        }, LongestRun);
        return faults;
    }

    private static string Where(CarriageCom carriage) => $"{carriage.Owner.Name} at {carriage.horse.Position:0.0}";

    /// <summary>Whether the horse or cart of either reaches into the other's, both in sight.</summary>
    private static bool Overlap(CarriageCom one, CarriageCom other) => one.Owner.IsActive && other.Owner.IsActive
        && (Outline(one).Any(point => Covers(other, point)) || Outline(other).Any(point => Covers(one, point)));

    /// <summary>Points along the middle of a horse and of its cart, from the horse's head to the cart's tail.</summary>
    private static IEnumerable<Vector3> Outline(CarriageCom carriage) =>
        Along(carriage.horse, 1.2f).Concat(carriage.GetCurrentLevelGo() is { } cart ? Along(cart, 1.5f) : []);

    private static IEnumerable<Vector3> Along(SceneObject body, float halfLength) =>
        Enumerable.Range(0, 7).Select(step => body.Position + (Ahead(body) * halfLength * ((step / 3f) - 1)));

    /// <summary>Whether a point of the ground lies under the horse or the cart, both about a metre and a half wide.</summary>
    private static bool Covers(CarriageCom carriage, Vector3 point) =>
        InBox(carriage.horse, point, 1.2f, 0.5f)
        || (carriage.GetCurrentLevelGo() is { } cart && InBox(cart, point, 1.5f, 0.9f));

    private static bool InBox(SceneObject body, Vector3 at, float halfLength, float halfWidth)
    {
        var forward = Ahead(body);
        var offset = (at - body.Position).Flat();
        var along = Vector3.Dot(offset, forward);
        return MathF.Abs(along) < halfLength && (offset - (forward * along)).Length() < halfWidth;
    }

    private static Vector3 Ahead(SceneObject body)
    {
        var forward = body.Forward.Flat();
        return forward.LengthSquared() > 1e-6f ? Vector3.Normalize(forward) : Vector3.UnitZ;
    }
}
