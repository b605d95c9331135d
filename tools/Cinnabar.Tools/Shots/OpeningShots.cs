using Cinnabar.Tools.Headless;

namespace Cinnabar.Tools.Shots;

/// <summary>The comic, each page with its speech, and the loading screen.</summary>
internal static class OpeningShots
{
    [Shots("opening-")]
    private static void Opening(Studio studio)
    {
        using var game = studio.StartGame(new SessionOptions { Opening = Headless.Opening.Real });
        var comic = Mgr.uiMgr.Get<CartoonPanel>()!;
        foreach (var (page, frame) in ((int, int)[])[(0, 1), (0, 3), (1, 2), (1, 4), (2, 2), (3, 2), (3, 3)])
        {
            game.RunUntil(() => (comic.currentPicIndex, comic.currentIndex) == (page, frame), 20);
            game.Run(0.5);
            studio.Screen($"opening-page{page + 1}-frame{frame + 1}");
        }

        game.RunUntil(() => Mgr.uiMgr.Get<LoadingPanel>() is not null, 10);
        game.Run(2);
        studio.Screen("opening-loading");
    }

    /// <summary>A tap on the first picture of a page skips to its speech, and shows the picture of who says it.</summary>
    [Shots("opening-tapped")]
    private static void Tapped(Studio studio)
    {
        using var game = studio.StartGame(new SessionOptions { Opening = Headless.Opening.Real });
        var comic = Mgr.uiMgr.Get<CartoonPanel>()!;
        game.RunUntil(() => (comic.currentPicIndex, comic.currentIndex) == (2, 0), 120);
        game.Run(0.5);
        game.ClickAt(GameSession.PlaceOf(comic.m_panel.NextBtn.Owner));
        game.Run(0.5);
        studio.Screen("opening-tapped-page3");
    }
}
