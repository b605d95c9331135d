using System.Globalization;
using static Cinnabar.Game.Court.eCourtCommand;

namespace Cinnabar.Game.Court;

/// <summary>
/// The hearing has no close button, so a case that cannot be played to its end must never reach it. The lint vouches for our own
/// tables; this guards against a table file that has been replaced.
/// </summary>
public static class CaseCheck
{
    private const int ChooseFields = 4;

    /// <summary>Whether a case can be heard. One that cannot is logged with the reason.</summary>
    public static bool Passes(EvtData row)
    {
        var fault = FaultOf(row);
        if (fault is not null)
        {
            Log.Error($"Case {row.Id} will not be offered: {fault}.");
        }

        return fault is null;
    }

    private static string? FaultOf(EvtData row)
    {
        CourtCommand[] questions = [new(row.AResult1), new(row.BResult1), new(row.CResult1)];
        CourtCommand[] verdicts = [new(row.AResult2), new(row.BResult2), new(row.CResult2)];
        if (questions.Concat(verdicts).FirstOrDefault(command => !IsReadable(command)) is { } unreadable)
        {
            return $"the command \"{unreadable.Text}\" cannot be read";
        }

        if (questions.FirstOrDefault(question => question.Flag == 1 && !CanBeAsked(question)) is { } obstacle)
        {
            return $"the required question \"{obstacle.Text}\" cannot always be asked";
        }

        if (new CourtCommand(row.DResult1).FieldCount < ChooseFields)
        {
            return $"the verdict button \"{row.DResult1}\" needs {ChooseFields} fields";
        }

        return verdicts.Any(verdict => verdict is { IsFinal: true, Label: not "" }) ? null : "no verdict ends it";
    }

    private static bool IsReadable(CourtCommand command)
    {
        if (command.IsDraw)
        {
            return command.IsNumber(0) && command.IsNumber(2)
                && float.TryParse(command.DrawChance, CultureInfo.InvariantCulture, out _)
                && IsReadable(new CourtCommand(command.DrawWon))
                && new CourtCommand(command.DrawLost) is { HasButton: true } lost && IsReadable(lost);
        }

        return command.IsBlank
            || (command.IsNumber(0) && command.FieldCount >= FieldsNeeded(command.Code) && HasNumbers(command));
    }

    private static int FieldsNeeded(eCourtCommand code) => code switch
    {
        End => 4,
        GiveCoins or GiveGems or TakeCoins or TakeGems => 5,
        Dialogue => 6,
        Puzzle or Autopsy => 7,
        Search => 8,
        EndWithArrests or EndWithoutArrests => 9,
        _ => 0,
    };

    private static bool HasNumbers(CourtCommand command) => command switch
    {
        { Code: >= GiveCoins and <= TakeGems } => command.IsNumber(4),
        { IsFinal: true } => command.IsNumber(2) && (command.Flag != 1 || (command.IsNumber(5) && command.IsNumber(6))),
        { Code: Autopsy } => DicStatic.autopsyGameDatas.Exists(autopsy => autopsy.Id == command.Number(4)),
        _ => true,
    };

    // A fine is no good here: a player who cannot pay it would never reach the verdicts.
    private static bool CanBeAsked(CourtCommand question) => question.Label != "" && (question.IsDraw
        ? CountsAsAsked(new CourtCommand(question.DrawWon)) || CountsAsAsked(new CourtCommand(question.DrawLost))
        : CountsAsAsked(question));

    private static bool CountsAsAsked(CourtCommand question) =>
        question.IsFinal || question.Code is Dialogue or GiveCoins or GiveGems or Search or Puzzle or Autopsy;
}
