/*
 * Builds the rows for autopsies and court cases. AddCases hands the hearing's texts to one
 * CommandWriter and places the finished strings in the row's fixed columns, filling the spare ones
 * with a marker. Neither method reads rows made by the other, but both stop the compile with a
 * fault at the source that breaks a limit.
 */
namespace Cinnabar.Tables;

// Court cases and their autopsies.
public sealed partial class TableCompiler
{
    private const int ButtonsPerStage = 3;
    /// <summary>
    /// Stands in the row for a button that the case lacks, and for the look of an absent accused.
    /// </summary>
    private const string Unused = "0";

    private void AddAutopsies()
    {
        foreach (var autopsy in campaign.Court.Autopsies)
        {
            if (autopsy.Clues.Count is not (1 or 2))
            {
                throw autopsy.Fault("an autopsy has one or two clues");
            }

            tables.Add(data.m_AutopsyGameData, autopsy, new AutopsyGameData
            {
                Id = autopsy.Id,
                AsideOne = words[autopsy.Clues[0]],
                AsideTwo = autopsy.Clues.ElementAtOrDefault(1) is { } second ? words[second] : "",
                DeathDetails = words[autopsy.Findings],
            });
        }
    }

    private void AddCases()
    {
        var commands = new CommandWriter(campaign.Court, words);
        foreach (var source in campaign.Cases)
        {
            if (source.Questions.Count > ButtonsPerStage || source.Verdicts.Count > ButtonsPerStage)
            {
                throw source.Fault("a case has at most three questions and three verdicts");
            }

            // The lowest rank of the case sets its reward. Ranks count from 1 and the list from 0,
            // so ranks 3 and 5 read index 2. A case with no ranks gives 0 - 1 = -1, which finds
            // nothing and ends in the fault.
            var rank = campaign.Ranks.ElementAtOrDefault(source.Ranks.DefaultIfEmpty().Min() - 1)
                ?? throw source.Fault("a case needs ranks that are on the ladder");
            // Three markers are added whatever the count, so indexes 0 to 2 exist even for an
            // empty list; a single question leaves the marker in the second and third columns.
            string[] questions = [.. source.Questions.Select(commands.Question), Unused, Unused, Unused];
            string[] verdicts = [.. source.Verdicts.Select(it => commands.Verdict(it, rank.CaseReward)), Unused, Unused, Unused];
            tables.Add(data.m_EvtData, source, new EvtData
            {
                Id = source.Id,
                CanShowInCar = source.Convoy ? 1 : 0,
                LvLimit = source.Ranks,
                AName = NameTag(source.Plaintiff),
                BName = source.Accused is null ? "" : NameTag(source.Accused),
                AModel = source.Plaintiff.Look,
                BModel = source.Accused?.Look ?? Unused,
                Dialog1 = commands.Opening(source.Opening),
                AResult1 = questions[0],
                BResult1 = questions[1],
                CResult1 = questions[2],
                DResult1 = commands.Decide(),
                AResult2 = verdicts[0],
                BResult2 = verdicts[1],
                CResult2 = verdicts[2],
                ASex = source.Plaintiff.Sex ?? eSex.Unsaid,
                BSex = source.Accused?.Sex ?? eSex.Unsaid,
            });
        }
    }

    /// <summary>
    /// The name follows a comma, so it may hold none itself.
    /// </summary>
    private string NameTag(PartySource party) => "0," + words.Without(party.Name, ",");
}
