using Cinnabar.Engine.Maths;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

public sealed class SignSizeTests
{
    /// <summary>The middle of the screen, clear of the HUD's bars and its column of buttons.</summary>
    private static readonly Rect Middle = Rect.Around(Vector2.Zero, new Vector2(360, 900));

    // Close up, a board grew with the city until it reached past the edge or under the side buttons and was put away, at just
    // the zoom where the player had come to look. Walked over the first city at the closest zoom and the room view, every
    // sign whose foot stands in the middle of the screen shows its board and name, at a size no smaller than from the
    // overview and no larger than from the middle view.
    [Theory]
    [InlineData("es", 10)]
    [InlineData("de", CityCom.FocusSize)]
    public void ASignCloseUpKeepsAReadableSizeAndStaysShown(string language, float zoom)
    {
        using var game = new GameSession(new SessionOptions { Opening = Opening.NoScene, Language = language });
        game.EnterCity();
        game.Run(1);
        var camera = Camera.Main!;
        var start = camera.Owner.Position - CityCom.CameraOffset;
        var heights = UnlockSignalCom.Standing.ToDictionary(sign => sign, sign => Heights(game, sign, start));
        var (seen, faults) = (0, new List<string>());
        foreach (var (x, z) in game.Stops(zoom, reach: 10, stride: 2, settle: 0.5))
        {
            foreach (var sign in UnlockSignalCom.Standing.Where(sign => Named(sign) && InTheMiddle(sign, camera)))
            {
                seen++;
                var name = sign.NameOnScreen(camera);
                var (least, most) = heights[sign];
                if (!sign.board!.IsActive || sign.nameTxt.Color.A < 1 || name.IsEmpty)
                {
                    faults.Add($"\"{sign.nameTxt.Text}\" put away seen from {x}, {z}");
                }
                else if (name.Height < least - 1 || name.Height > most + 1)
                {
                    faults.Add($"\"{sign.nameTxt.Text}\" {name.Height:F0} high, not within {least:F0}-{most:F0}");
                }
            }
        }

        Assert.True(seen > 10, $"only {seen} signs seen in the middle");
        Assert.True(faults.Count == 0, $"{faults.Count} of {seen}: {string.Join("; ", faults.Distinct().Take(4))}");
    }

    private static bool Named(UnlockSignalCom sign) => sign.board is not null && sign.nameTxt.Text.Length > 0;

    private static bool InTheMiddle(UnlockSignalCom sign, Camera camera) =>
        Middle.Contains(camera.WorldToScreen(sign.Owner.Position).XY());

    /// <summary>How high a sign's name is seen from the overview and from the middle view, looked at from its own foot.</summary>
    private static (float Least, float Most) Heights(GameSession game, UnlockSignalCom sign, Vector3 start)
    {
        var seen = new float[2];
        foreach (var (size, index) in (ReadOnlySpan<(float, int)>)[(CityCom.OverviewSize, 0), (UnlockSignalCom.ReadableFrom, 1)])
        {
            game.Look(sign.Owner.Position, size);
            seen[index] = sign.NameOnScreen(Camera.Main!).Height;
        }

        game.Look(start);
        return (seen[0], seen[1]);
    }
}
