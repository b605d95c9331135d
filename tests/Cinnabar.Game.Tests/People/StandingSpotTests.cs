using Cinnabar.Content.Cities;
using Cinnabar.Engine.Maths;
using Cinnabar.Engine.Navigation;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>The places where people stop in the street and the forecourt, against the things that stand there.</summary>
public sealed class StandingSpotTests : CityTest
{
    /// <summary>How far from a prop's foot the middle of a figure stands, for his own feet and robe to be clear of it.</summary>
    private const float FeetClear = 0.5f;

    /// <summary>
    /// Props narrower than this, such as posts, lamps and lions, stand in the open where people stop; a wall or a house before
    /// the forecourt is cut away by the camera's view of it instead.
    /// </summary>
    private const float SlimProp = 1.8f;

    // The immortal at each of her haunts, the bearers of gifts where they wait, and the parties at the drum, in each city: each
    // stands with his feet clear of whatever has a footprint there, and no post, lamp or lion stands before him on the
    // screen, as a lamp post once stood through the immortal.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void WhereVisitorsAndPartiesStandNothingStandsInOrBeforeThem(int city)
    {
        EnterSittingCourt(city);
        var (figure, hosts, drum) = (Director.xianRen, Director.rewardCtrl, Director.drum);
        List<SceneObject> spots =
        [
            .. Director.xianRenBirthPosList, hosts.vipWoman.stayPos, hosts.vipTaijian.stayPos, drum.standingPos, drum.waitingPos,
        ];
        var footprints = Session.World.Running<NavObstacle>().ToList();
        var slim = Scenery().Where(prop => prop.Get<MeshRenderer>()!.Mesh!.Bounds is var box
            && box.Max.Y > 0.5f && MathF.Max(box.Size.X, box.Size.Z) < SlimProp).ToList();
        List<string> faults = [];
        figure.Owner.SetActive(true);
        figure.SetMeshName(figure.meshNames[1], false);
        foreach (var spot in spots)
        {
            var who = $"{spot.Path} at {spot.Position:0.0}";
            faults.AddRange(footprints.Where(footprint => Clearance(footprint, spot.Position) < FeetClear)
                .Select(footprint => $"{who} stands {Clearance(footprint, spot.Position):0.00} from {footprint.Owner.Path}"));

            figure.PlaceAt(spot);
            Session.Look(spot.Position);
            CameraMovementController.inst.cameraZoom.SetZoom(0);
            Session.Step();
            var body = OnScreen.Body(figure);
            faults.AddRange(slim.Where(prop => IsNearer(prop.Position, spot.Position) && !body.Intersect(Drawn(prop)).IsEmpty)
                .Select(prop => $"{prop.Path} at {prop.Position:0.0} is drawn over one at {who}"));
        }

        Assert.True(faults is [], string.Join('\n', faults));
    }

    /// <summary>How far a point lies outside a footprint, on the ground.</summary>
    private static float Clearance(NavObstacle footprint, Vector3 point)
    {
        var local = footprint.Owner.ToLocal(point) - footprint.Center;
        var outside = Vector2.Max(Vector2.Abs(local.XZ()) - (footprint.Size.XZ() / 2), Vector2.Zero);
        return (outside * Vector2.Abs(footprint.Owner.Scale.XZ())).Length();
    }

    private static bool IsNearer(Vector3 prop, Vector3 figure) =>
        Vector3.Dot(prop - figure, ((Vector3)CameraRig.Offset) with { Y = 0 }) > 0;

    private IEnumerable<SceneObject> Scenery() => Session.World.Roots.SelectMany(root => root.Subtree())
        .Where(node => node.Path.StartsWith("Logic/Scenery/", StringComparison.Ordinal) && node.IsActive
            && node.Get<MeshRenderer>() is { Mesh: not null });

    private static Rect Drawn(SceneObject prop)
    {
        var (camera, box) = (Camera.Main!, prop.Get<MeshRenderer>()!.Mesh!.Bounds);
        var corners = Enumerable.Range(0, 8).Select(corner => camera.WorldToScreen(Vector3.Transform(new Vector3(
            (corner & 1) == 0 ? box.Min.X : box.Max.X,
            (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
            (corner & 4) == 0 ? box.Min.Z : box.Max.Z), prop.WorldMatrix)).XY()).ToList();
        return new Rect(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }
}
