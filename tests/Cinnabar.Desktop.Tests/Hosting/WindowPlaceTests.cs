/*
 * Checks that a window's place survives being written and read back, and that it is used again
 * only where enough of it can be seen. The first test works on a file in a temporary folder; the
 * second needs no file and asks IsInSight about places on two displays.
 */
using Cinnabar.Desktop.Hosting;

namespace Cinnabar.Desktop.Tests;

public sealed class WindowPlaceTests : IDisposable
{
    /// <summary>
    /// Left, top, width and height. The second display begins where the first ends, so a window at
    /// 1900 straddles both and counts, while one at 3300 lies beyond the right edge at 3200.
    /// </summary>
    private static readonly (int, int, int, int)[] TwoDisplays = [(0, 0, 1920, 1050), (1920, 0, 1280, 1024)];

    private readonly string folder = Directory.CreateTempSubdirectory("window-place-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void APlaceIsReadAsItWasLeftAndNothingElseIsTakenForOne()
    {
        Assert.Null(WindowPlace.Read(folder));
        var left = new WindowPlace(700, 40, 540, 960);
        left.Write(folder);
        Assert.Equal(left, WindowPlace.Read(folder));
        Assert.Equal([WindowPlace.FileName], Directory.GetFiles(folder).Select(Path.GetFileName));

        // Cut-off JSON, a list and a window without size must each read as null, like a missing
        // file, and not throw.
        foreach (var damaged in new[] { "{\"X\":7", "[]", "{\"X\":0,\"Y\":0,\"Width\":0,\"Height\":0}" })
        {
            File.WriteAllText(Path.Combine(folder, WindowPlace.FileName), damaged);
            Assert.Null(WindowPlace.Read(folder));
        }
    }

    // A place on a display that has since gone, or that it no longer fits, would open the window where nobody sees it.
    [Theory]
    [InlineData(700, 40, 540, 960, true)]
    [InlineData(2200, 30, 540, 960, true)]
    [InlineData(1900, 30, 540, 960, true)]
    [InlineData(3300, 30, 540, 960, false)]
    [InlineData(-600, 30, 540, 960, false)]
    [InlineData(700, -200, 540, 960, false)]
    [InlineData(700, 1040, 540, 960, false)]
    [InlineData(2000, 0, 600, 1040, false)]
    public void APlaceIsUsedOnlyWhereAGoodPartOfItIsInSight(int x, int y, int width, int height, bool used) =>
        Assert.Equal(used, new WindowPlace(x, y, width, height).IsInSight(TwoDisplays));
}
