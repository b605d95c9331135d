using Cinnabar.Content.Cities;
using Cinnabar.Engine.Maths;
using Cinnabar.Engine.Picking;

namespace Cinnabar.Game.Tests;

/// <summary>Every piece of a cell's furniture, at every level, stands clear of the cell's barred fences.</summary>
public sealed class CellFenceTests : CityTest
{
    /// <summary>
    /// Below this, only a piece's feet, its stools and the straw on the floor: bars may cross them as they cross the floor.
    /// </summary>
    private const float Feet = 0.35f;

    /// <summary>A little over the fences' handrail; what the line of sight meets above it is the roof, not a fence.</summary>
    private const float Railing = 1.45f;

    // The last mat lay so near the side fence that its bars were drawn across the mattress, and it looked to be pushed into
    // the railing. From every point of a piece above its feet, the camera's line of sight passes over the fences.
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void NoFenceIsDrawnAcrossTheFurniture(int city)
    {
        EnterSittingCourt(city);
        var towards = Vector3.Normalize(CameraRig.Offset.Vector);
        var faults = Prison.prisonRooms.Take(2).Select(Furnish).SelectMany(room =>
        {
            var items = room.unlockableObjs.Select(item => item.Owner).ToList();
            var fences = room.Owner.Subtree().Where(node => node.IsActive && !items.Exists(node.IsWithin))
                .Select(node => node.Get<MeshRenderer>()).OfType<MeshRenderer>().ToList();
            return from item in room.unlockableObjs
                   from level in item.levels.Index()
                   from part in level.Item.GetAllBelow<MeshRenderer>(includeInactive: true)
                   let seen = (part.Mesh?.Vertices ?? []).Select(v => v.Position).Select(part.Owner.ToWorld)
                       .Where(p => p.Y is >= Feet and < Railing)
                   from fence in fences
                   let hidden = seen.FirstOrDefault(p => fence.Blocks(new Ray(p, towards), (Railing - p.Y) / towards.Y))
                   where hidden != default
                   select $"{fence.Owner.Path} is drawn over {item.Owner.Path} at level {level.Index} at {hidden:0.00}";
        }).Distinct().ToList();
        Assert.True(faults is [], string.Join('\n', faults));
    }
}
