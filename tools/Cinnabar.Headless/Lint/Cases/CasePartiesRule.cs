using Cinnabar.Content.Figures;
using Cinnabar.Tables;

namespace Cinnabar.Tools.Lint;

/// <summary>A case names only people who are in court, in looks that exist, at ranks that exist.</summary>
public sealed class CasePartiesRule : LintRule
{
    private const string AnyLook = "random";

    private static readonly string[] Looks = [.. Civilians.All.Select(look => look.Name), AnyLook];

    public override IEnumerable<Problem> Check(ContentSet content) =>
    [
        .. Expect("content/cases", "all", (content.Sources.Cases.Exists(source => source.Convoy), "the convoy needs a case")),
        .. content.Sources.Cases.SelectMany(source => Expect(
            source.Origin,
            $"case {source.Id}",
            (Looks.Contains(source.Plaintiff.Look), $"there is no look \"{source.Plaintiff.Look}\""),
            (source.Accused is null || Looks.Contains(source.Accused.Look), $"there is no look \"{source.Accused?.Look}\""),
            (!source.Convoy || source.Accused is { Look: not AnyLook }, "the convoy needs an accused with a named look"),
            (source.Accused is not null || !InvolvesAccused(source), "it has no accused to speak, search or jail"),
            (source.Questions.TrueForAll(question => question.Search?.Party is null or Party.Plaintiff or Party.Accused),
                "a search is of the plaintiff or of the accused"),
            (source.Ranks.Distinct().Count(rank => rank <= content.Sources.Ranks.Count) == source.Ranks.Length,
                "its ranks are on the ladder, each once"))),
    ];

    private static bool InvolvesAccused(CaseSource source) =>
        source.Lines.Any(line => line.Accused is not null)
        || source.Questions.Exists(question => question.Search?.Party == Party.Accused)
        || source.Verdicts.Exists(verdict => verdict.Accused is not null || verdict.Jail is Party.Accused or Party.Both);
}
