using Cinnabar.Content.Cities;
using Cinnabar.Engine.Maths;
using Cinnabar.Engine.Picking;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>What stands in a cell's front corner is seen over its near fences, not behind their bars.</summary>
public sealed class CellCornerTests : CityTest
{
    /// <summary>How far across the screen from the seat's middle the foot of the bucket reaches, either way.</summary>
    private const float Half = 0.3f;

    /// <summary>How far towards the camera from the seat's middle the bucket's rim and the sitter's feet come.</summary>
    private const float Front = 0.5f;

    // The bucket stood so near the front corner that the bars of both near fences were drawn across it and across the shins
    // of the prisoner who sat on it: he looked to be sitting in the fence. From the front of the bucket's foot, where his
    // feet rest, the camera's line of sight passes over the fences.
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void TheToiletIsSeenOverTheFences(int city)
    {
        EnterSittingCourt(city);
        var room = Furnish(Prison.prisonRooms[0]);
        Session.Step();
        var toilet = room.Owner.GetAllBelow<ToiletCom>().Single();
        var towards = -Camera.Main!.Owner.Forward;
        var before = Vector3.Normalize(towards with { Y = 0 }) * Front;
        var fences = room.Owner.Subtree().Where(node => node.IsActive && !node.IsWithin(toilet.Owner))
            .Select(node => node.Get<MeshRenderer>()).OfType<MeshRenderer>().ToList();
        var faults = ((float[])[-Half, 0, Half])
            .Select(side => toilet.peopleSitPos.Position with { Y = 0.1f } + before + (side * (Vector3)CameraRig.Across))
            .SelectMany(foot => fences.Where(fence => fence.Blocks(new Ray(foot, towards), 20))
                .Select(fence => $"{fence.Owner.Path} is drawn over the foot of the toilet at {foot:0.00}"))
            .ToList();
        Assert.True(faults is [], string.Join('\n', faults));
    }
}
