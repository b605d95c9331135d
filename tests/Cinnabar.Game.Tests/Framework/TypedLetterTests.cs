using Cinnabar.Engine.Canvas;
using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Game.Tests;

/// <summary>
/// Every box that types its words out shows each letter where it stays: a word begun at a line's end never jumps to the next
/// line as it grows, nor does a line slide as the box fits itself to what has come. Its rows begin together: in a centred
/// box the first row typed in to its own centre and the second began further left, which read as the text jumping.
/// </summary>
public sealed class TypedLetterTests
{
    [Theory]
    [InlineData("en", 211)]
    [InlineData("de", 223)]
    [InlineData("fr", 227)]
    public void TheTalkBoxOfTheOpeningTypesEachLetterInItsPlace(string language, int seed)
    {
        using var game = TutorialStaging.FirstRun(new SessionOptions { Seed = seed, Language = language });
        var watch = new LetterWatch();
        SupportBehavior.AddLateUpdateAction(() => watch.Look(Mgr.uiMgr.Get<TutorialPanel>()?.m_panel.NoticeTxt));
        var until = game.World.Clock.Real + 240;
        while (game.World.Clock.Real < until && game.FollowTutorial())
        {
        }

        watch.AssertSteady(lines: 8);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("fr")]
    public void EachLineOfAHearingTypesEachLetterInItsPlace(string language)
    {
        using var game = GameSession.WithoutScene(language: language);
        game.SkipTutorials();
        game.EnterSittingCourt();
        game.MakeRoomForACase();
        var view = game.Hear(DicStatic.evts[0]).m_panel;
        var watch = new LetterWatch();
        for (var frame = 0; frame < 600; frame++)
        {
            game.Step();
            foreach (var line in view.DialogContainerLygp.Owner.Children.Where(line => line.IsAlive() && line.IsActive))
            {
                watch.Look(line.Get<CourtPanelDialogCom>()?.dialogTxt);
            }
        }

        watch.AssertSteady(lines: 2);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("fr")]
    public void TheRemarksAndTheConclusionOfAnInquestTypeEachLetterInItsPlace(string language)
    {
        using var game = GameSession.WithoutScene(language: language);
        var watch = new LetterWatch();
        foreach (var row in DicStatic.autopsyGameDatas)
        {
            var autopsy = Mgr.uiMgr.Add<AutopsyGamePanel>();
            autopsy.SetItem(row.Id);
            game.Step();
            game.Click(autopsy.items[0]);
            for (var frame = 0; frame < 600 && autopsy.isPlayTxt; frame++)
            {
                game.Step();
                watch.Look(autopsy.m_panel.playTxt);
            }

            // The other clues are read at once; the conclusion, three centred lines in the same scroll, types out after them.
            foreach (var clue in autopsy.items.Skip(1))
            {
                game.Click(clue);
                game.Step();
                autopsy.OnClickNext();
                autopsy.OnClickNext();
                game.Step();
            }

            autopsy.OnClickNext();
            game.Step();
            game.Click(autopsy.m_panel.AnalyzeBtn);
            for (var frame = 0; frame < 900 && !autopsy.m_panel.CloseBtn.Owner.IsActive; frame++)
            {
                game.Step();
                watch.Look(autopsy.m_panel.playTxt);
            }

            Assert.True(autopsy.m_panel.CloseBtn.Owner.IsActive, "the conclusion never stood whole");
            autopsy.OnClickClose();
            game.Step();
        }

        watch.AssertSteady(lines: 2 * DicStatic.autopsyGameDatas.Count);
    }

    /// <summary>Keeps where each letter of a typing label first showed, in the label's own space, and where it moved.</summary>
    private sealed class LetterWatch
    {
        private readonly Dictionary<(Label, string), Dictionary<int, Vector2>> seen = [];
        private readonly List<string> moved = [];
        private int letters;

        public void Look(Label? label)
        {
            if (label is null || !label.Owner.IsActive || label.VisibleCharacters is <= 0 or int.MaxValue)
            {
                return;
            }

            if (!seen.TryGetValue((label, label.Text), out var placed))
            {
                seen[(label, label.Text)] = placed = [];
            }

            // A break between words is kept at the end of the row it ends, never at the start of the next.
            foreach (var row in label.Block.Lines.Where(row => row.Runs is [{ Text: [' ', ..] }, ..]))
            {
                moved.Add($"a row of \"{label.Text}\" starts with a space: \"{row.Runs[0].Text}\"");
            }

            var lefts = Enumerable.Range(0, label.Block.Lines.Count).Select(label.LineLeft).ToList();
            if (lefts.Count > 1 && lefts.Max() - lefts.Min() > 0.5f)
            {
                moved.Add($"the rows of \"{label.Text}\" begin at {string.Join(", ", lefts)}");
            }

            foreach (var (letter, place) in Revealed(label))
            {
                letters++;
                if (!placed.TryAdd(letter, place) && Vector2.Distance(placed[letter], place) > 0.5f)
                {
                    moved.Add($"letter {letter} of \"{label.Text}\" moved from {placed[letter]} to {place}");
                    placed[letter] = place;
                }
            }
        }

        public void AssertSteady(int lines)
        {
            Assert.True(seen.Count >= lines, $"only {seen.Count} lines were seen typing");
            Assert.True(letters > 0, "no letter was seen typing");
            Assert.True(moved.Count == 0, $"{moved.Count} moves: " + string.Join('\n', moved.Take(6)));
        }

        // Where each letter shown so far lies in the label, as the painter places it, from the label's top left corner.
        private static IEnumerable<(int Letter, Vector2 Place)> Revealed(Label label)
        {
            var (block, rect, measurer) = (label.Block, label.Area.LocalRect, CanvasSystem.Current.TextMeasurer);
            var top = ((rect.Height - block.Height) * label.Align.Fraction().Y) + block.Height;
            for (var row = 0; row < block.Lines.Count; row++)
            {
                var line = block.Lines[row];
                var left = label.LineLeft(row);
                var y = top - (row * block.LineHeight) - rect.Height;
                foreach (var run in line.Runs)
                {
                    for (var i = 0; i < run.Text.Length && run.Start + i < label.VisibleCharacters; i++)
                    {
                        var x = left + run.X + (measurer.Measure(run.Text[..i], run.Font) * block.FontSize);
                        yield return (run.Start + i, new Vector2(x, y));
                    }
                }
            }
        }
    }
}
