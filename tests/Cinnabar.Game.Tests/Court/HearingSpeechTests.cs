using Cinnabar.Engine.Text;
using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Game.Tests;

public sealed class HearingSpeechTests
{
    /// <summary>The seconds that a line of the hearing takes to type each character.</summary>
    private const double TypingSeconds = 0.05;

    // The hearing keeps its lines over the heads of the court and lets the oldest go at the curtain, so a speech longer than
    // the room there loses its first line before the player is asked to act on it: case 3 once dropped the line that names
    // the dead man and the wine, and left "That wine is four parts river" and an inquest on someone nobody had spoken of.
    // Every opening and every answer of every case is still whole when its last line has been said.
    [Theory]
    [InlineData("en")]
    [InlineData("fr")]
    public void EveryLineOfASpeechIsStillInSightWhenItEnds(string language)
    {
        using var game = GameSession.WithoutScene(language: language);
        game.SkipTutorials();
        game.EnterSittingCourt();
        var lost = new List<string>();
        game.HearEveryCase((row, hearing) =>
        {
            var view = hearing.m_panel;
            Listen(row.Id, "opening", new EvtModel(row).GetDialog1(), () => game.RunUntilShown(view.ABtn), []);
            foreach (var question in view.Questions.Where(each => each.Command is { HasButton: true, IsDraw: false }))
            {
                Listen(row.Id, question.Command.Field(3), question.Command.Lines, () =>
                {
                    game.RunUntilShown(question.Button);
                    game.Click(question.Button);
                    if (question.NeedsVideo)
                    {
                        game.WatchVideo();
                    }

                    game.PlayMiniGame();
                }, [.. Bubbles()]);
            }

            game.Click(view.Choose.Button);
            game.ClickWhenShown(view.Verdicts[0].Button);
            if (view.Verdicts[0].NeedsVideo)
            {
                game.WatchVideo();
            }

            game.RunUntil(() => view.SuccessGo.IsActive || view.FailGo.IsActive);
            game.ClickWhenShown(view.SuccessGo.IsActive ? view.sucCloseBtn : view.failCloseBtn);

            void Listen(int id, string what, string[] lines, Action start, HashSet<CourtPanelDialogCom> before)
            {
                start();
                string[] spoken = [.. lines.Where(line => line is ['0' or '1' or '2', ..])];
                int said = spoken.Length;

                // A line takes its beat of two seconds, or as long as it takes to type if that is longer.
                game.Run(spoken.Sum(line => Math.Max(2, TypingSeconds * RichText.Strip(line[1..]).Length)) + 0.5);
                game.RunUntil(() => Bubbles().All(bubble => !bubble.onShowing));
                int seen = Bubbles().Count(bubble => !before.Contains(bubble));
                if (seen != said)
                {
                    lost.Add($"case {id}, {what}: {seen} of {said} lines in sight");
                }
            }

            IEnumerable<CourtPanelDialogCom> Bubbles() => view.DialogContainerLygp.Owner.Children
                .Where(line => line.IsAlive() && line.ActiveSelf)
                .Select(line => line.Get<CourtPanelDialogCom>())
                .OfType<CourtPanelDialogCom>();
        });

        Assert.True(lost.Count == 0, string.Join('\n', lost));
    }
}
