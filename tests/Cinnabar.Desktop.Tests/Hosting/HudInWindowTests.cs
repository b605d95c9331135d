using CFramework;
using Cinnabar.Desktop.Painting;
using Cinnabar.Desktop.Rendering;
using Cinnabar.Engine.Canvas;
using Cinnabar.Engine.Graphics;
using Cinnabar.Engine.Scene;
using Cinnabar.Game.Data;
using Cinnabar.Game.UI;
using Cinnabar.Tools.Headless;
using SkiaSharp;

namespace Cinnabar.Desktop.Tests;

/// <summary>
/// The HUD, the top bar and what they announce lie wholly inside the window, whatever its size: while the notices of an hour's
/// income slide in, their coins burst and fly, and a toast comes and goes, with the real fonts.
/// </summary>
public sealed class HudInWindowTests
{
    private static readonly SKSizeI[] Windows = [new(540, 960), new(1280, 800), new(1900, 1000), new(1920, 1080)];

    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("fr")]
    public void EveryPieceOfTheHudLiesInsideTheWindow(string language)
    {
        using var game = GameSession.WithoutScene(language: language);
        using var painter = MeasuringPainter.For(language);
        game.SkipTutorials();
        game.EnterSittingCourt();
        var hud = Mgr.uiMgr.Get<MainPanel>()!;
        game.Run(1);

        hud.AddBuildRewardMoney(4444);
        hud.AddOfficialRewardMoney(55);
        DataStatic.player.AddOneFinishedPrisonerToCurrentPrisonAndCreateEff(hud.m_go.Position, needEff: false);
        TipPanel.Show(string.Format(null, Mgr.localizationMgr.GetStr("Common_Day"), 9999));
        var outside = new SortedSet<string>();
        for (var frame = 0; frame < 150; frame++)
        {
            UIObject?[] panels = [hud, Mgr.uiMgr.Get<TopPanel>(), Mgr.uiMgr.Get<TipPanel>()];
            var pieces = panels.OfType<UIObject>().SelectMany(panel => Drawn(panel.m_go));
            foreach (var piece in pieces.Where(piece => !piece.IsWithin(hud.m_panel.floatLayer)))
            {
                var box = piece.Area.ScreenRect;
                foreach (var size in Windows.Where(size => !Inside(box, size)))
                {
                    outside.Add($"{piece.Path} in a window of {size.Width}x{size.Height}, at frame {frame}: {box}");
                }
            }

            game.Run(1 / 30.0);
        }

        // The first frame that each piece lies outside.
        var first = outside.GroupBy(line => line[..line.IndexOf(", at frame", StringComparison.Ordinal)])
            .Select(lines => lines.First());
        Assert.True(outside.Count == 0, string.Join('\n', first));
    }

    // Where the game's screen lies in the window, as the renderer places it: what lies beyond it is cut by the window's edge or
    // drawn on the letterbox beside the game.
    private static bool Inside(Rect box, SKSizeI window)
    {
        const float slack = 0.5f;
        var view = FrameRenderer.Viewport(window);
        float X(float x) => view.Left + (((x / Screen.Width) + 0.5f) * view.Width);
        float Y(float y) => view.Top + ((0.5f - (y / Screen.Height)) * view.Height);
        return X(box.Min.X) >= view.Left - slack && X(box.Max.X) <= view.Right + slack
            && Y(box.Max.Y) >= view.Top - slack && Y(box.Min.Y) <= view.Bottom + slack;
    }

    private static IEnumerable<SceneObject> Drawn(SceneObject node) => node.Children.Where(child => child.ActiveSelf)
        .SelectMany(child => child.Get<Widget>() is null ? Drawn(child) : [child, .. Drawn(child)]);
}
