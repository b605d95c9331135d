using Cinnabar.Tools.Headless;

namespace Cinnabar.Tools.Playtest;

/// <summary>Plays the mini-games as a player does, by clicking and dragging what is on the screen.</summary>
public static class MiniGamePlayer
{
    private const double Patience = 30;

    /// <summary>The distance between the places where the lens is tried; less than the width that it covers.</summary>
    private const float SweepStep = 170;

    /// <summary>The mini-game that is open, if any.</summary>
    public static MiniGamePanel? Open => Mgr.uiMgr.Panels.OfType<MiniGamePanel>().LastOrDefault();

    /// <summary>Plays the open mini-game until it has closed, and answers false when there is none.</summary>
    /// <param name="watchVideo">Whether to take the video that a draw offers.</param>
    public static bool PlayMiniGame(this GameSession game, bool watchVideo = false)
    {
        if (Open is not { } panel)
        {
            return false;
        }

        var exit = panel switch
        {
            BallotGamePanel draw => game.Shake(draw, watchVideo),
            AutopsyGamePanel autopsy => game.Examine(autopsy),
            PuzzleGamePanel puzzle => game.Solve(puzzle),
            SearchPanel search => game.Sweep(search),
            _ => throw new SessionException($"There is no way to play {panel.GetType().Name}."),
        };
        game.ClickWhenShown(exit);
        if (exit is VideoButton)
        {
            game.WatchVideo();
        }

        game.RunUntil(() => Open != panel, Patience);
        return true;
    }

    /// <summary>Draws a stick, and answers the button to leave by.</summary>
    public static Button Shake(this GameSession game, BallotGamePanel draw, bool watchVideo = false)
    {
        var view = draw.m_panel;
        Button[] exits = watchVideo ? [view.SuccessRewardBtn, view.FailRewardBtn] : [view.SuccessCloseBtn, view.FailCloseBtn];
        game.RunUntil(() => view.PlayBtn.IsUsable || view.bucketTxt.Owner.IsActive || view.showTxt.Owner.IsActive, Patience);
        if (view.PlayBtn.IsUsable)
        {
            game.Click(view.PlayBtn);
        }

        game.RunUntil(() => exits.Any(exit => exit.IsUsable), Patience);
        return exits.First(exit => exit.IsUsable);
    }

    /// <summary>Finds the clues that are left and draws the conclusion, and answers the button to leave by.</summary>
    public static Button Examine(this GameSession game, AutopsyGamePanel autopsy)
    {
        var view = autopsy.m_panel;
        ReadOn();
        foreach (var clue in autopsy.items.Where(clue => !clue.isFinish))
        {
            game.ClickWhenShown(clue.clickBtn);
            ReadOn();
        }

        // The conclusion is offered once the last remark has been typed out, unless it was asked for already.
        game.RunUntil(() => view.AnalyzeBtn.IsUsable || view.playTxt.Text == autopsy.endDetails, Patience);
        if (view.AnalyzeBtn.IsUsable)
        {
            game.Click(view.AnalyzeBtn);
        }

        // The way back comes once the conclusion has been typed out.
        game.RunUntil(() => view.CloseBtn.IsUsable, Patience);
        return view.CloseBtn;

        // One click completes the typing, and the next goes on.
        void ReadOn()
        {
            for (var clicks = 0; clicks < 2 && view.NextBtn.Owner.IsActive; clicks++)
            {
                game.ClickAt(GameSession.PlaceOf(view.playTxt.Owner));
            }
        }
    }

    /// <summary>Drags the loose pieces home, and answers the button to leave by.</summary>
    public static Button Solve(this GameSession game, PuzzleGamePanel puzzle)
    {
        foreach (var piece in puzzle.drags.Where(piece => !piece.isFinish))
        {
            game.Drag(puzzle.PlaceOf(piece), puzzle.PlaceOf(puzzle.OutlineOf(piece)));
        }

        return puzzle.m_panel.CloseBtn;
    }

    public static PuzzleGameTriggerCom OutlineOf(this PuzzleGamePanel puzzle, PuzzleGameDragCom piece) =>
        puzzle.workerObj!.GetAllBelow<PuzzleGameTriggerCom>().Single(outline => outline.index == piece.index);

    /// <summary>Where a piece or an outline shows on the screen.</summary>
    public static Vector2 PlaceOf(this PuzzleGamePanel puzzle, Component part) =>
        puzzle.rayCamera!.WorldToScreen(part.Owner.Position).XY() * Screen.Size / puzzle.rayCamera.ViewSize;

    /// <summary>Passes the lens over the party until its ring starts to fill, and answers the button to leave by.</summary>
    public static Button Sweep(this GameSession game, SearchPanel search)
    {
        var view = search.m_panel;
        for (var y = view.BottomLimit.Position.Y; y < view.TopLimit.Position.Y + SweepStep; y += SweepStep)
        {
            for (var x = view.LeftLimit.Position.X; x <= view.RightLimit.Position.X && !view.resultGo.IsActive; x += SweepStep)
            {
                game.MoveLens(search, new Vector2(x, y));
                var fill = view.fillImg.Fill;
                game.Step();
                if (view.fillImg.Fill != fill)
                {
                    game.RunUntil(() => view.resultGo.IsActive, Patience);
                }
            }
        }

        return view.confirmBtn;
    }

    public static void MoveLens(this GameSession game, SearchPanel search, Vector2 place) =>
        game.Drag(GameSession.PlaceOf(search.m_panel.CameraTextureRootImg.Owner), place);
}
