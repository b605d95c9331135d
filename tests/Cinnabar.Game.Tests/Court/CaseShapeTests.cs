/*
 * Compares the case tables each language ships by reading them from disk, without running a game.
 * TablesOf deserializes one language's file, and Shapes flattens it to one string per row and
 * result cell, in table order. A button with a nonzero code keeps its code, field 1 and flag, one
 * with code 0 becomes "decide", and a cell without a button is kept verbatim, so translated text
 * there would count as a difference.
 */
using System.Text.RegularExpressions;
using Cinnabar.Content;
using Cinnabar.Tables;
using ProtoBuf;

namespace Cinnabar.Game.Tests;

/// <summary>A translation changes only the words of the case book, never how a case plays.</summary>
public sealed class CaseShapeTests
{
    [Fact]
    public void EveryLanguagePlaysEveryOptionOfEveryCaseAsEnglishDoes()
    {
        var english = Shapes(TablesOf(Language.En));
        foreach (var language in Language.All)
        {
            // List equality goes element by element, so a missing, extra or reordered row fails as
            // well as a changed command.
            Assert.Equal(english, Shapes(TablesOf(language)));
        }
    }

    [Fact]
    public void EveryButtonsPrefixIsSetOffFromItsLabelAsItsLanguageWrites()
    {
        foreach (var language in Language.All)
        {
            string gap = language.WritesHan ? "：" : language.Code == "fr" ? "\u00A0: " : ": ";
            var prefixes = TablesOf(language).m_EvtData
                .SelectMany(row => new[] { row.AResult1, row.BResult1, row.CResult1, row.DResult1, row.AResult2, row.BResult2 })
                .SelectMany(cell => Regex.Matches(cell ?? "", "<color=#E74822>([^<]*)</color>"))
                .Select(match => match.Groups[1].Value)
                .Distinct()
                .ToList();

            // Assert.All passes on an empty list, so without this check a changed colour tag would
            // let the test succeed having examined nothing.
            Assert.NotEmpty(prefixes);
            // A prefix closed by 】 needs no gap. Otherwise "Guilty: " passes in English, while
            // "Guilty : " fails because a plain space is left before the gap.
            Assert.All(prefixes, prefix => Assert.True(
                prefix.EndsWith('】') || (prefix.EndsWith(gap, StringComparison.Ordinal) && !prefix[..^gap.Length].EndsWith(' ')),
                $"{language.Code}: \"{prefix}\""));
        }
    }

    /// <summary>The tables that the game loads in a language.</summary>
    private static DataSources TablesOf(Language language)
    {
        using var file = File.OpenRead(GameContent.StreamingFolderFor(language.Code) + AssetConst.PROTO_FILE_PATH);
        return Serializer.Deserialize<DataSources>(file);
    }

    /// <summary>All that decides how a case plays: each command without its words, and who speaks each line.</summary>
    private static List<string> Shapes(DataSources tables) =>
    [
        .. from row in tables.m_EvtData
           let model = new EvtModel(row)
           from cell in new[] { row.AResult1, row.BResult1, row.CResult1, row.DResult1, row.AResult2, row.BResult2, row.CResult2 }
           let command = new CourtCommand(cell)
           select string.Join(
               ' ',
               row.Id,
               string.Concat(model.GetDialog1().Select(line => line[0])),
               command is { HasButton: true, Code: not 0 } ? $"{command.Code} {command.Field(1)} {command.Flag}"
                   : command.HasButton ? "decide" : cell,
               command.IsDraw ? $"draw {command.DrawChance} {new CourtCommand(command.DrawWon).Code}" : "",
               command.IsFinal ? "outcome" : string.Concat(command.Lines.Select(line => line.FirstOrDefault())),
               command.HasPartingLines),
    ];
}
