using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>The opening comic's speech, in every language, as each frame of it comes to rest.</summary>
public sealed class ComicBubbleTests
{
    /// <summary>What a bubble keeps from its picture's edge: the frame's paper border and a little more.</summary>
    private const float Margin = 12;

    // A bubble stands inside the picture of whoever says it, and apart from any other bubble on show with it and its tail.
    [Theory]
    [MemberData(nameof(TalkArrowTests.EveryLanguage), MemberType = typeof(TalkArrowTests))]
    public void EveryBubbleStaysInsideItsPicture(string language)
    {
        using var game = new GameSession(new SessionOptions { Opening = Opening.NoScene, Language = language });
        var comic = Mgr.uiMgr.Add<CartoonPanel>();
        var ended = false;
        comic.PlayStart(() => ended = true);
        var faults = new List<string>();
        while (!ended)
        {
            game.Run(0.6);
            CanvasSystem.Current.RefreshLayouts();
            var page = comic.m_panel.Root.Children[comic.currentPicIndex];
            var shown = new List<(Rect Rect, Rect Tail)>();
            SceneObject? picture = null;
            foreach (var frame in page.Children.Where(frame => frame.IsActive))
            {
                // The pictures are the frames as wide as the page; the magistrate who comes onto the last one is not.
                if (frame.Children.FirstOrDefault(part => part.Name == "Bubble") is not { } bubble)
                {
                    picture = frame.Need<Area>().ScreenRect.Width > Screen.Width / 2 ? frame : picture;
                    continue;
                }

                var (rect, within) = (bubble.Need<Area>().ScreenRect, picture!.Need<Area>().ScreenRect);
                if (rect.Min.X < within.Min.X + Margin || rect.Max.X > within.Max.X - Margin
                    || rect.Min.Y < within.Min.Y + Margin || rect.Max.Y > within.Max.Y - Margin)
                {
                    faults.Add($"{frame.Name} at {rect} leaves {picture.Name} at {within}");
                }

                // A tail under another bubble says nothing of who speaks, whichever of the two came first.
                var tail = bubble.Children.First(part => part.Name == "Tail").Need<Area>().ScreenRect;
                faults.AddRange(shown.Where(other => other.Rect.Overlaps(rect) || other.Rect.Overlaps(tail)
                        || other.Tail.Overlaps(rect))
                    .Select(other => $"{frame.Name} at {rect}, its tail at {tail}, meets {other}"));
                shown.Add((rect, tail));
            }

            comic.OnClickNext();
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }
}
