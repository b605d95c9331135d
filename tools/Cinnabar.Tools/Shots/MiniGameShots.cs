/*
 * Plays the mini-games to chosen results and pictures their stages. Each shot method gets its own
 * session from Start, adds the game's panel straight to the UI manager, sets its item and then
 * drives it with clicks, drags and waits. Where several rounds share a session, PlayMiniGame
 * finishes one before the next panel is added. The search is also reached once through a hearing,
 * to show it in its place.
 */
using Cinnabar.Content.Figures;
using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Tools.Shots;

/// <summary>Each mini-game at its stages, with every body, puzzle and hidden item.</summary>
internal static class MiniGameShots
{
    [Shots("minigame-draw")]
    private static void Draws(Studio studio)
    {
        using var game = Start(studio);
        var draw = Mgr.uiMgr.Add<BallotGamePanel>();
        // The item is a string of fields parted by commas. The fourth is empty here, and the last
        // draw of this method puts the visitor's parting words in it.
        draw.SetOutItem("2,1280,0.4,");
        // The result is set before the shake, so that the picture named for a win does not hang on
        // luck.
        draw.isSuccess = true;
        game.Run(1.5);
        studio.Screen("minigame-draw-ready");
        game.Click(draw.m_panel.PlayBtn);
        game.Run(2);
        studio.Screen("minigame-draw-shaking");
        game.Shake(draw);
        studio.Screen("minigame-draw-won");
        game.PlayMiniGame();
        game.Run(3);

        var questions = DicStatic.GetAllEvts().SelectMany(row => new[] { row.AResult1, row.BResult1, row.CResult1 });
        draw = Mgr.uiMgr.Add<BallotGamePanel>();
        // Looks through the three first results of each case for a command with an ampersand, and
        // throws if no case has one.
        draw.SetItem(questions.First(command => command.Contains('&')));
        draw.isSuccess = false;
        game.Shake(draw);
        studio.Screen("minigame-draw-lost");
        game.Click(draw.m_panel.FailRewardBtn);
        game.WatchVideo();
        game.Run(1);
        studio.Screen("minigame-draw-redeemed");
        game.Run(3);

        // The immortal's own draw, lost: her parting words stand on the panel.
        draw = Mgr.uiMgr.Add<BallotGamePanel>();
        draw.SetOutItem($"2,1280,0.4,{Mgr.localizationMgr.GetStr("Talk_ImmortalLoss_1")}");
        draw.isSuccess = false;
        game.Shake(draw);
        studio.Screen("minigame-draw-lost-visitor");
    }

    [Shots("minigame-autopsy")]
    private static void Autopsies(Studio studio)
    {
        using var game = Start(studio);
        foreach (var row in DicStatic.autopsyGameDatas)
        {
            var autopsy = Mgr.uiMgr.Add<AutopsyGamePanel>();
            autopsy.SetItem(row.Id);
            game.Step();
            studio.Screen($"minigame-autopsy{row.Id}");
            game.Click(autopsy.items[0]);
            game.Run(2.5);
            studio.Screen($"minigame-autopsy{row.Id}-clue");
            game.Click(autopsy.items[^1]);
            // Whichever button comes first ends the wait, analyse or next, so the loop need not
            // know which of them this row leads to.
            game.RunUntil(() => autopsy.m_panel.AnalyzeBtn.IsUsable || autopsy.m_panel.NextBtn.Owner.IsActive, 10);
            game.Run(2.5);
            studio.Screen($"minigame-autopsy{row.Id}-conclude");
            game.Examine(autopsy);
            game.Run(6);
            studio.Screen($"minigame-autopsy{row.Id}-findings");
            game.PlayMiniGame();
        }
    }

    [Shots("minigame-puzzle")]
    private static void Puzzles(Studio studio)
    {
        using var game = Start(studio);
        for (var number = 1; number <= MiniGameAssets.PuzzleCount; number++)
        {
            var puzzle = Mgr.uiMgr.Add<PuzzleGamePanel>();
            puzzle.SetItem(number);
            // Only the first piece is laid on its outline, for a picture of a puzzle under way.
            // Solve then does the rest.
            game.Drag(puzzle.PlaceOf(puzzle.drags[0]), puzzle.PlaceOf(puzzle.OutlineOf(puzzle.drags[0])));
            game.Run(0.5);
            studio.Screen($"minigame-puzzle{number}");
            game.Solve(puzzle);
            game.Run(2.5);
            studio.Screen($"minigame-puzzle{number}-solved");
            game.PlayMiniGame();
        }
    }

    [Shots("minigame-search")]
    private static void Searches(Studio studio)
    {
        using var game = Start(studio);
        // Picks a case by the start of its first answer's command, since pressing that question
        // must open the search. First throws if no case matches.
        var hearing = game.Hear(DicStatic.GetAllEvts().First(row => row.AResult1.StartsWith("100,0")));
        game.ClickWhenShown(hearing.m_panel.Questions[0].Button);
        game.Run(0.5);
        studio.Screen("minigame-search-hearing");
        game.PlayMiniGame();
        foreach (var (index, item) in MiniGameAssets.Items.Index())
        {
            var party = PersonTemplates.SearchSubject().Instantiate();
            // Steps of three, wrapped by the number of mesh roots, choose the body. With five
            // roots, for example, the items get 0, 3, 1, 4 and 2.
            party.SetMeshName(party.meshRoots[index * 3 % party.meshRoots.Count].Name, true);
            var search = Mgr.uiMgr.Add<SearchPanel>();
            search.SetItem(item, party);
            game.Run(0.5);
            studio.Screen($"minigame-search-{item}");
            // The lens is moved once, a little off the item's centre, and then held still: the
            // spotted picture comes after 1.2 and the found one after 2.2 more.
            game.MoveLens(search, search.itemGo!.Position.XY() + new Vector2(20, 20));
            game.Run(1.2);
            studio.Screen($"minigame-search-{item}-spotted");
            game.Run(2.2);
            studio.Screen($"minigame-search-{item}-found");
            game.PlayMiniGame();
        }
    }

    /// <summary>
    /// The caller owns the session and must dispose it, as each shot method does with its using.
    /// </summary>
    private static GameSession Start(Studio studio)
    {
        var game = studio.StartGame(new SessionOptions { Opening = Opening.NoScene });
        game.EnterSittingCourt();
        return game;
    }
}
