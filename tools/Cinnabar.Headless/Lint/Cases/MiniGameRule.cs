/*
 * Compares the items, puzzles and autopsies that the sources name with what MiniGameAssets holds,
 * and reports each mismatch at the origin of its question or autopsy. Two separate queries do the
 * work, one over the cases and one over the autopsies.
 */
namespace Cinnabar.Tools.Lint;

/// <summary>A case names only items and puzzles that exist, and an autopsy has a body with a point for each clue.</summary>
public sealed class MiniGameRule : LintRule
{
    /// <summary>
    /// The message below spells this limit out in words, so the two must change together.
    /// </summary>
    private const int MostClues = 2;

    public override IEnumerable<Problem> Check(ContentSet content)
    {
        // A question without a search or puzzle passes. Puzzle numbers run from 1 to PuzzleCount
        // inclusive, so 0 is refused.
        var ofCases =
            from source in content.Sources.Cases
            from question in source.Questions
            from problem in Expect(
                question.Origin,
                $"case {source.Id}",
                (question.Search is null || MiniGameAssets.Items.Contains(question.Search.Item),
                    $"there is no item \"{question.Search?.Item}\" to search for"),
                (question.Puzzle is not { } puzzle || (puzzle >= 1 && puzzle <= MiniGameAssets.PuzzleCount),
                    $"there is no puzzle {question.Puzzle}"))
            select problem;
        // Null points mean no body, and the last check then passes, so the mismatch is not
        // reported as well. Three clues on a body with two points break both the limit and the
        // match.
        var ofAutopsies =
            from autopsy in content.Sources.Court.Autopsies
            let points = MiniGameAssets.CluePoints(autopsy.Id)
            from problem in Expect(
                autopsy.Origin,
                $"autopsy {autopsy.Id}",
                (points is not null, "it has no body"),
                (autopsy.Clues.Count is >= 1 and <= MostClues, "it has one or two clues"),
                (points is null || points == autopsy.Clues.Count,
                    $"its body has {points} clue points for {autopsy.Clues.Count} clues"))
            select problem;
        return ofCases.Concat(ofAutopsies);
    }
}
