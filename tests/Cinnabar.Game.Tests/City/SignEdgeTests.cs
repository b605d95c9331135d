using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

public sealed class SignEdgeTests
{
    // Scrolled to the screen's edge, a board showed "…ell" or "Opens at Ra…", or only its blank half with the name beyond the
    // edge: a board stands whole inside the screen with its name on it, or is put away. Walked over the whole first city, in
    // steps smaller than a board, at the overview and close up.
    [Theory]
    [InlineData("en", CityCom.OverviewSize)]
    [InlineData("de", CityCom.OverviewSize)]
    [InlineData("de", 20)]
    public void NoBoardIsCutByTheScreensEdge(string language, float zoom)
    {
        using var game = new GameSession(new SessionOptions { Opening = Opening.NoScene, Language = language });
        game.EnterCity();
        game.Run(1);
        var camera = Camera.Main!;
        var (whole, put, faults) = (0, 0, new List<string>());
        foreach (var (x, z) in game.Stops(zoom, reach: 12, stride: 1.5f, settle: 0))
        {
            var named = UnlockSignalCom.Standing.Where(sign => sign.nameTxt.Text.Length > 0 && sign.board is not null);
            foreach (var sign in named)
            {
                var (board, drawn) = (sign.board!, sign.BoardOnScreen(camera));
                if (!board.IsActive)
                {
                    put += drawn.Overlaps(SignSight.Whole) ? 1 : 0;
                    continue;
                }

                if (drawn.Overlaps(SignSight.Whole) && SignSight.Whole.Intersect(drawn) != drawn)
                {
                    faults.Add($"\"{sign.nameTxt.Text}\" at {drawn.Min}-{drawn.Max} seen from {x}, {z}");
                }

                whole += drawn.Overlaps(SignSight.Whole) && sign.NameOnScreen(camera) is { IsEmpty: false } ? 1 : 0;
            }
        }

        Assert.True(faults.Count == 0, $"{faults.Count} cut boards: {string.Join("; ", faults.Take(4))}");
        Assert.True(whole > 100 && put > 10, $"{whole} whole boards seen, {put} put away at the edge");
    }
}
