using Cinnabar.Content.Figures;
using Cinnabar.Tables;

namespace Cinnabar.Tools.Lint;

/// <summary>
/// A case names only people who are in court, in looks that exist and of the sex that they show, at ranks that exist.
/// </summary>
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
            [
                (Looks.Contains(source.Plaintiff.Look), $"there is no look \"{source.Plaintiff.Look}\""),
                (source.Accused is null || Looks.Contains(source.Accused.Look), $"there is no look \"{source.Accused?.Look}\""),
                (!source.Convoy || source.Accused is { Look: not AnyLook }, "the convoy needs an accused with a named look"),
                (source.Accused is not null || !InvolvesAccused(source), "it has no accused to speak, search or jail"),
                (source.Questions.TrueForAll(question => question.Search?.Party is null or Party.Plaintiff or Party.Accused),
                    "a search is of the plaintiff or of the accused"),
                (source.Ranks.Distinct().Count(rank => rank <= content.Sources.Ranks.Count) == source.Ranks.Length,
                    "its ranks are on the ladder, each once"),
                .. Sex("plaintiff", source.Plaintiff),
                .. Sex("accused", source.Accused),
            ])),
    ];

    // The words of a role agree with the party in many languages, and the figure in court shows it: a named look is a woman
    // or a man, and only a random one, of either sex, leaves it unsaid.
    private static IEnumerable<(bool Holds, string Message)> Sex(string role, PartySource? party)
    {
        if (party is null)
        {
            yield break;
        }

        var shown = Civilians.All.FirstOrDefault(look => look.Name == party.Look) is { } look
            ? look.IsMan ? eSex.Man : eSex.Woman
            : eSex.Unsaid;
        yield return (party.Sex is not null, $"the {role} needs a sex: woman, man, or unsaid with the look \"{AnyLook}\"");
        yield return (party.Sex is null || party.Sex == shown || party.Look != AnyLook && !Looks.Contains(party.Look),
            $"the {role} is {Said(party.Sex)}, but the look \"{party.Look}\" shows {Said(shown)}");
    }

    private static string Said(eSex? sex) => sex switch
    {
        eSex.Woman => "a woman",
        eSex.Man => "a man",
        _ => "either sex",
    };

    private static bool InvolvesAccused(CaseSource source) =>
        source.Lines.Any(line => line.Accused is not null)
        || source.Questions.Exists(question => question.Search?.Party == Party.Accused)
        || source.Verdicts.Exists(verdict => verdict.Accused is not null || verdict.Jail is Party.Accused or Party.Both);
}
