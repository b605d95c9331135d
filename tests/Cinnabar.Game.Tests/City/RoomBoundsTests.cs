using Cinnabar.Content.Cities;
using Cinnabar.Engine.Picking;

namespace Cinnabar.Game.Tests;

/// <summary>Every piece a room's inmates use, at every level, stands inside the room's walls and fences.</summary>
public sealed class RoomBoundsTests : CityTest
{
    /// <summary>Straw and rugs on the floor may run under a fence's foot; what stands above it may not.</summary>
    private const float Floor = 0.06f;

    private const float Wall = (float)RoomPlan.Wall;

    // A desk at the front corner of a cell stood out over the front railing, and its stool with it: from the camera the
    // railing ran behind the desk's top. Every vertex of every piece above the floor lies within the walls' inner faces.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void NoPieceStandsThroughAWall(int city)
    {
        EnterSittingCourt(city);
        var rooms = Prison.prisonRooms.Cast<BaseUnlockRoomCom>().Concat(Prison.lifeRooms);
        var faults = rooms.Select(Furnish).SelectMany(room =>
        {
            var size = room.Owner.Get<BoxCollider>()!.Size;
            var (x, z) = ((size.X / 2) - Wall, (size.Z / 2) - Wall);
            return from item in room.unlockableObjs
                   from level in item.levels.Index()
                   from part in level.Item.GetAllBelow<MeshRenderer>(includeInactive: true)
                   let outside = (part.Mesh?.Vertices ?? []).Select(v => part.Owner.ToWorld(v.Position))
                       .Where(p => p.Y >= Floor).Select(room.Owner.ToLocal)
                       .FirstOrDefault(p => Math.Abs(p.X) > x || Math.Abs(p.Z) > z)
                   where outside != default
                   select $"{item.Owner.Path} at level {level.Index} stands out to {outside:0.00}";
        }).Distinct().ToList();
        Assert.True(faults is [], string.Join('\n', faults));
    }
}
