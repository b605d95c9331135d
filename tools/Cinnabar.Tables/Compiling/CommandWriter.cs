/*
 * Turns the hearing's buttons and lines into the command strings that the case rows hold. AddCases
 * makes one writer for its whole run and calls Opening, Question, Decide and Verdict for each
 * case. Question and Verdict choose a code and the fields that go with it, then leave the layout
 * to Command; Opening and Decide have shorter forms of their own. Text enters through
 * Wording.Without, with the set of forbidden separators that suits its place in the string.
 */
using System.Globalization;
using Cinnabar.Game.Court;

namespace Cinnabar.Tables;

/// <summary>
/// Packs a case's buttons into the hearing's commands: <c>code,video,flag,label,extra fields,|body|*parting*parting</c>.
/// The hearing splits the whole command at each separator independently, so each text is checked for those that would cut it.
/// </summary>
internal sealed class CommandWriter(CourtSource court, Wording words)
{
    /// <summary>
    /// A comma ends a field, so only labels and other fields forbid it; lines and bodies may hold
    /// commas. A semicolon is forbidden only where Lines joins with it.
    /// </summary>
    private const string InField = ",*&";
    private const string InLine = ";*&";
    private const string InBody = "*&";

    /// <summary>
    /// Command writes these as numbers: GiveCoins is 2, Dismiss 8, Puzzle 101. A member inserted in
    /// the middle would renumber those after it.
    /// </summary>
    private enum Code
    {
        Dialogue = 1,
        GiveCoins,
        GiveGems,
        TakeCoins,
        TakeGems,
        Adjourn,
        Arrest,
        Dismiss,
        Search = 100,
        Puzzle,
        Autopsy,
    }

    public string Opening(List<LineSource> lines) => Lines(lines, ";");

    public string Decide() => $"0,{Field(court.Decide)},{Look(ButtonKind.Decide)}";

    public string Question(QuestionSource question)
    {
        // An absent action is null here, so the count is of those that are set. With two set, the
        // switch below would silently take the first match.
        object?[] actions = [question.Search, question.Puzzle, question.Autopsy, question.Gift, question.Fine, question.Draw];
        if (actions.Count(action => action is not null) > 1)
        {
            throw question.Fault("a question has at most one of search, puzzle, autopsy, gift, fine and draw");
        }

        // A draw needs two commands and a chance, which the single command below cannot hold.
        if (question.Draw is { } draw)
        {
            return Draw(question, draw);
        }

        // The extra fields differ by code: a search has item, party, icon and prefix, while a gift
        // or fine has its amount alone, with no look.
        var (code, extra) = question switch
        {
            { Search: { } search } => (Code.Search, $"{search.Item},{(int)search.Party},{Look(ButtonKind.Search)}"),
            { Puzzle: { } puzzle } => (Code.Puzzle, $"{puzzle},{Look(ButtonKind.Puzzle)}"),
            { Autopsy: { } autopsy } => (Code.Autopsy, $"{autopsy},{Look(ButtonKind.Autopsy)}"),
            { Gift: { } gift } => (Give(gift), $"{gift.Amount()}"),
            { Fine: { } fine } => (fine.IsGems ? Code.TakeGems : Code.TakeCoins, $"{fine.Amount()}"),
            _ => (Code.Dialogue, Look(ButtonKind.Ask)),
        };

        // A used button stays live, so a gift would pay on every press if no video stood before it.
        bool video = question.Video || question.Gift is not null;
        // A gift of 50 coins that is not required gives "2,1,0,label,50,|lines|".
        return Command(code, Flag(video), Flag(question.Required), Field(question.Ask), extra, Lines(question.Lines));
    }

    public string Verdict(VerdictSource verdict, int caseReward)
    {
        // The look carries its own leading comma, so an adjournment's extra fields end at the
        // reward and leave no empty icon field.
        var (code, look) = (verdict.Adjourn, verdict.Jail) switch
        {
            (true, Party.Nobody) => (Code.Adjourn, ""),
            (true, _) => throw verdict.Fault("an adjournment jails nobody"),
            (false, Party.Nobody) => (Code.Dismiss, "," + Look(ButtonKind.Free)),
            _ => (Code.Arrest, "," + Look(ButtonKind.Jail)),
        };
        int reward = verdict.Right ? verdict.Amount(caseReward) : 0;
        string extra = $"{(int)verdict.Jail},{verdict.CurrencyType},{reward}{look}";
        string outcome = words.Without(verdict.Outcome, InBody);
        string command = Command(code, Flag(verdict.Video), Flag(verdict.Right), Field(verdict.Say), extra, outcome);
        // If either party has a parting, both are written, the missing one as "0", so that the
        // second place is always the accused's.
        return verdict is { Plaintiff: null, Accused: null }
            ? command
            : $"{command}*{Parting(verdict.Plaintiff)}*{Parting(verdict.Accused)}";
    }

    /// <summary>The draw pays the prize in the winning command's third field, and shows the losing command's second.</summary>
    private string Draw(QuestionSource question, DrawSource draw)
    {
        string won = Command(Give(draw), Flag(true), $"{draw.Amount()}", Field(question.Ask), "0", Lines(question.Lines));
        string lost = Command(Code.Dialogue, Field(draw.Lost), Flag(false), "-", "ic_dice,", Lines(draw.LostLines));
        // The invariant culture keeps a decimal point, where a comma would split the field. A
        // chance of 0.25 ends the text with "&0.25&25%".
        return string.Create(CultureInfo.InvariantCulture, $"{won}&{lost}&{draw.Chance:0.###}&{draw.Chance * 100:0}%");
    }

    private static string Command(Code code, string video, string flag, string label, string extra, string body) =>
        $"{(int)code},{video},{flag},{label},{extra},|{body}|";

    private static Code Give(Money money) => money.IsGems ? Code.GiveGems : Code.GiveCoins;

    private static string Flag(bool set) => set ? "1" : "0";

    private string Field(Phrase text) => words.Without(text, InField);

    private string Parting(Phrase? line) => line is null ? "0" : words.Without(line, InBody);

    /// <summary>
    /// The speaker's number stands directly before the words, so speaker 1 saying "Yes" gives
    /// "1Yes". An empty list gives an empty body.
    /// </summary>
    private string Lines(List<LineSource> lines, string separators = InLine) =>
        string.Join(';', lines.Select(line => $"{(int)line.Speech.Speaker}{words.Without(line.Speech.Words, separators)}"));

    /// <summary>The icon and prefix fields: the button puts nothing between prefix and label.</summary>
    private string Look(ButtonKind kind)
    {
        var button = court.Buttons.GetValueOrDefault(kind) ?? throw court.Fault($"there is no {kind} button");
        return $"{button.Icon},<color=#E74822>{ButtonPrefix.Joined(Field(button.Prefix), words.Language.Code)}</color>";
    }
}
