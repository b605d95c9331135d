/*
 * Plays the puzzle panel with real drags, checking that pieces hold only in their own outlines,
 * that a restart clears the count, and that no piece is left running once a puzzle closes.
 */
using Cinnabar.Tools;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Game.Tests;

public sealed class PuzzleTests : MiniGameTest
{
    [Fact]
    public void EveryPuzzleCanBeSolvedAndLeavesNoSceneBehind()
    {
        // The numbers run from 0 to one past PuzzleCount, so those at either end must open a
        // solvable puzzle too.
        for (var number = 0; number <= MiniGameAssets.PuzzleCount + 1; number++)
        {
            var puzzle = Open<PuzzleGamePanel>(panel => panel.SetItem(number));
            Assert.DoesNotContain(puzzle.drags, piece => piece.putRight);
            Session.PlayMiniGame();
            Assert.Equal(number + 1, Finishes);
            Assert.Empty(World.Current.Running<PuzzleGameDragCom>());
        }
    }

    [Fact]
    public void APieceStaysOnlyInItsOwnOutlineUntilARestart()
    {
        var puzzle = Open<PuzzleGamePanel>(panel => panel.SetItem(1));
        var piece = puzzle.drags[0];
        var (start, home) = (puzzle.PlaceOf(piece), puzzle.PlaceOf(puzzle.OutlineOf(piece)));
        // The outline farthest from home is chosen, so that the drop cannot pass for a near hit.
        var wrong = puzzle.drags.Select(other => puzzle.PlaceOf(puzzle.OutlineOf(other))).MaxBy(at => Vector2.Distance(at, home));

        Session.Drag(start, wrong);
        Assert.True(Vector2.Distance(start, puzzle.PlaceOf(piece)) < 1);

        // Dropped 50 units off, the piece still snaps home, and the drag after it must not move it
        // again.
        Session.Drag(start, home + new Vector2(40, -30));
        Session.Drag(home, start);
        Assert.True(Vector2.Distance(home, puzzle.PlaceOf(piece)) < 1);
        Assert.EndsWith("  1/6", puzzle.m_panel.CountTxt.Text, StringComparison.Ordinal);
        Assert.False(puzzle.m_panel.CloseBtn.IsUsable);

        Session.Click(puzzle.m_panel.ReStartBtn);
        Assert.EndsWith("  0/6", puzzle.m_panel.CountTxt.Text, StringComparison.Ordinal);
        Session.PlayMiniGame();
        Assert.Equal(1, Finishes);
    }
}
