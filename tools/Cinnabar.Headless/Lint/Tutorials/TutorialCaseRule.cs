/*
 * Holds the first three cases open to rank 1 against the limits that the tutorials' timing and
 * presses depend on. The public Check selects those cases and pairs each with its row in Scripts;
 * the private one lists the conditions for a pair and hands them to Expect with their messages. If
 * the ids are not as scripted, only that is reported, because the rows would then be measured
 * against the wrong cases.
 */
using Cinnabar.Tables;

namespace Cinnabar.Tools.Lint;

/// <summary>
/// The tutorials play cases 1 to 3 blind, waiting fixed times and pressing the first question and the first verdict.
/// </summary>
public sealed class TutorialCaseRule : LintRule
{
    /// <summary>
    /// Rows stand in the order the cases are played. Opening and Answer are upper limits on line
    /// counts: case 3 may open with one to three lines and answer with up to four.
    /// </summary>
    private static readonly (int Id, int Opening, int Answer, Party Guilty)[] Scripts =
    [
        (1, 2, 3, Party.Accused),
        (2, 2, 2, Party.Accused),
        (3, 3, 4, Party.Plaintiff),
    ];

    public override IEnumerable<Problem> Check(ContentSet content)
    {
        var cases = content.Sources.Cases.FindAll(source => source.Ranks.Contains(1));
        if (!cases.Select(source => source.Id).Take(Scripts.Length).SequenceEqual(Scripts.Select(script => script.Id)))
        {
            return [Broken("content/cases", "rank 1", "its first cases are 1, 2 and 3")];
        }

        // Zip stops at the shorter list, so rank 1 cases after the third are held to no script.
        return cases.Zip(Scripts).SelectMany(pair => Check(content, pair.First, pair.Second));
    }

    private IEnumerable<Problem> Check(
        ContentSet content, CaseSource source, (int Id, int Opening, int Answer, Party Guilty) script)
    {
        var question = source.Questions.FirstOrDefault();
        // Null without a question or a matching autopsy, and null == 2 is false, so case 3 then
        // breaks the rule.
        int? clues = content.Sources.Court.Autopsies.Find(autopsy => autopsy.Id == question?.Autopsy)?.Clues.Count;
        return Expect(
            source.Origin,
            $"case {source.Id}",
            (source.Accused is not null, "it needs an accused"),
            (source.Opening.Count >= 1 && source.Opening.Count <= script.Opening, $"it opens with 1 to {script.Opening} lines"),
            (question?.Lines.Count <= script.Answer, $"its first question has at most {script.Answer} lines"),
            (question is { Video: false, Search: null, Puzzle: null, Gift: null, Fine: null, Draw: null }
                && (source.Id == 3 ? clues == 2 : question.Autopsy is null),
                "its first question is plain talk; in case 3, an autopsy of two clues"),
            (!source.Questions.Skip(1).Any(other => other.Required), "only its first question may be required"),
            (source.Verdicts is [{ Right: true, Video: false, IsGems: false } first, ..] && first.Jail == script.Guilty,
                $"its first verdict is right, jails the {script.Guilty} and pays coins"),
            (source.Id != 2 || source.Verdicts is [_, { Right: false, Video: false, Jail: Party.Nobody }, ..],
                "its second verdict is wrong and jails nobody"),
            (source.Id != 3 || source.Plaintiff.Look == "rogue", "the tutorial looks for the rogue in prison"));
    }
}
