using Cinnabar.Content.Cities;
using Cinnabar.Engine.Maths;
using Cinnabar.Engine.Picking;

namespace Cinnabar.Game.Tests;

/// <summary>Every piece of a cell's furniture, at every level, and everyone at his place stand clear of its fences.</summary>
public sealed class CellFenceTests : CityTest
{
    /// <summary>
    /// Below this, only a piece's feet, its stools and the straw on the floor: bars may cross them as they cross the floor.
    /// </summary>
    private const float Feet = 0.35f;

    /// <summary>A little over the fences' handrail; what the line of sight meets above it is the roof, not a fence.</summary>
    private const float Railing = 1.45f;

    /// <summary>The middle and the flanks of a body on the ground.</summary>
    private static readonly Vector3[] Body = [default, new(0.3f, 0, 0), new(-0.3f, 0, 0), new(0, 0, 0.3f), new(0, 0, -0.3f)];

    private static Vector3 Towards => Vector3.Normalize(CameraRig.Offset.Vector);

    // The last mat lay so near the side fence that its bars were drawn across the mattress, and it looked to be pushed into
    // the railing. From every point of a piece above its feet, the camera's line of sight passes over the fences.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void NoFenceIsDrawnAcrossTheFurniture(int city)
    {
        EnterSittingCourt(city);
        var faults = Rooms().SelectMany(room =>
        {
            var fences = Fences(room);
            return from item in room.unlockableObjs
                   from level in item.levels.Index()
                   from part in level.Item.GetAllBelow<MeshRenderer>(includeInactive: true)
                   let seen = (part.Mesh?.Vertices ?? []).Select(v => v.Position).Select(part.Owner.ToWorld)
                   let hidden = Hidden(seen, fences)
                   where hidden != default
                   select $"{item.Owner.Path} at level {level.Index} is behind a fence at {hidden:0.00}";
        }).Distinct().ToList();
        Assert.True(faults is [], string.Join('\n', faults));
    }

    // A prisoner at his place before the gate stood inside the lantern post on the fence, and one by the bucket had the
    // handrail through his head. Between his knees and his shoulders, nobody at a place of a cell is behind a fence.
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void NoFenceIsDrawnAcrossThoseAtTheirPlaces(int city)
    {
        EnterSittingCourt(city);
        var faults = Prison.prisonRooms.Select(Furnish).SelectMany(cell =>
        {
            var fences = Fences(cell);
            return from spot in cell.lifeObjects
                   from place in new[] { spot.peopleActivePos, spot.peopleEnterPos }
                   let body = from h in Enumerable.Range(4, 11)
                              from side in Body
                              select place.Position + side + new Vector3(0, h * 0.1f, 0)
                   let hidden = Hidden(body, fences)
                   where hidden != default
                   select $"{place.Path} is behind a fence at {hidden:0.00}";
        }).Distinct().ToList();
        Assert.True(faults is [], string.Join('\n', faults));
    }

    private static IEnumerable<BaseUnlockRoomCom> Rooms() =>
        Prison.prisonRooms.Cast<BaseUnlockRoomCom>().Concat(Prison.lifeRooms).Select(Furnish);

    private static List<MeshRenderer> Fences(BaseUnlockRoomCom room)
    {
        var items = room.unlockableObjs.Select(item => item.Owner).ToList();
        return room.Owner.Subtree().Where(node => node.IsActive && !items.Exists(node.IsWithin))
            .Select(node => node.Get<MeshRenderer>()).OfType<MeshRenderer>().ToList();
    }

    private static Vector3 Hidden(IEnumerable<Vector3> points, List<MeshRenderer> fences) =>
        points.Where(p => p.Y is >= Feet and < Railing).FirstOrDefault(p =>
            fences.Exists(fence => fence.Blocks(new Ray(p, Towards), (Railing - p.Y) / Towards.Y)));
}
