using Cinnabar.Tables;

namespace Cinnabar.Tools.Lint;

/// <summary>The hearing has no close button: a player with no coins and no videos must be able to end it, and to win.</summary>
public sealed class CaseEndingRule : LintRule
{
    public override IEnumerable<Problem> Check(ContentSet content) => content.Sources.Cases.SelectMany(Check);

    private IEnumerable<Problem> Check(CaseSource source) =>
    [
        .. Expect(
            source.Origin,
            $"case {source.Id}",
            (source.Verdicts.Exists(verdict => verdict is { Right: true, Video: false }),
                "it needs a right verdict without a video")),
        .. from question in source.Questions
           where question.Required && question is not { Video: false, Fine: null, Gift: null, Draw: null }
           select Broken(question.Origin, $"case {source.Id}", "a required question may cost neither money nor a video"),
    ];
}
