/*
 * Turns a hearing button into a mini-game and takes the hearing up again from the game's finish
 * callback. Search, puzzle and autopsy start through Open and then play their command's lines,
 * while a draw runs a second command chosen by its result.
 */
namespace Cinnabar.Game.Court;

// The hearing stands still until a mini-game reports its end.
public sealed partial class CourtPanel
{
    private void Search(HearingOption option, CourtCommand command)
    {
        var game = Open<SearchPanel>(option);
        // Any mark but the plaintiff's picks the accused, and falls back to the plaintiff when B
        // is null.
        game.SetItem(command.Field(Extra), (command.Field(Extra + 1) == Plaintiff ? A : B ?? A)!);
        game.onFinishCallback = () =>
        {
            Player.SetSearchGameNum(Player.GetSearchGameNum() + 1);
            PlayLines(command);
        };
    }

    private void Puzzle(HearingOption option, CourtCommand command)
    {
        var game = Open<PuzzleGamePanel>(option);
        game.SetItem(command.Number(Extra));
        game.onFinishCallback = () => PlayLines(command);
    }

    private void Autopsy(HearingOption option, CourtCommand command)
    {
        var game = Open<AutopsyGamePanel>(option);
        game.SetItem(command.Number(Extra));
        game.onFinishCallback = () =>
        {
            Player.SetAutopsyGameNum(Player.GetAutopsyGameNum() + 1);
            PlayLines(command);
        };
    }

    private T Open<T>(HearingOption option) where T : UIObject, new()
    {
        Use(option);
        CleanDialog();
        return Mgr.uiMgr.Add<T>();
    }

    /// <summary>The draw pays its own prize; then the button runs the command for a win or for a loss.</summary>
    private void DrawLots(HearingOption option, CourtCommand command)
    {
        var draw = Mgr.uiMgr.Add<BallotGamePanel>();
        draw.SetItem(command.Text);
        draw.onFinishCallback = () =>
        {
            if (draw.isSuccess)
            {
                // Must be set before the callback below, as a gift reads it through GiftFactor
                // when paying: 50 coins become 100. A win without the video clears it, and a loss
                // leaves it unchanged.
                isDoubleReward = draw.isWatchVideo;
            }

            GetCallbackFromResult(draw.isSuccess ? command.DrawWon : command.DrawLost, option.Button)?.Invoke();
        };
    }
}
