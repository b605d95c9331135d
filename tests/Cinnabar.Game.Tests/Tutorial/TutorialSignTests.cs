using System.Text.RegularExpressions;
using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Game.Tests;

public sealed class TutorialSignTests
{
    // Wherever the first run taps a plot, or the clerk names the room to be built, such as "we need a courthouse", the sign of
    // that room reads whole from the view the tutorial has flown to: on the screen, clear of the HUD, the talk box and the clerk.
    [Theory]
    [InlineData("en")]
    [InlineData("fr")]
    public void TheSignOfTheRoomPointedAtOrNamedReadsWhole(string language)
    {
        using var game = TutorialStaging.FirstRun(new SessionOptions { Seed = 13, Language = language });
        var overlay = TutorialFollower.Overlay!;
        var (tapped, named) = (new List<string>(), SceneObject.Create("listener").Add<NameListener>());
        game.PlayTutorial(atEachStep: number =>
        {
            var step = overlay.currentTutorial;
            if (step is not ClickTutorial { clickTarget: { } target } || !overlay.IsStandIn(target)
                || game.TryRunUntil(() => overlay.currentTutorial != step, 1))
            {
                return;
            }

            // The light is centred on the whole plot, and may take in its neighbours' signs: the sign tapped is the one at the
            // stand-in, where the hand taps.
            var tap = overlay.m_panel.OpenBtn.Owner.LocalPosition;
            // A board put away at the screen's edge is not the one the hand taps.
            var sign = UnlockSignalCom.Standing.Where(sign => !SignSight.BoardOf(sign).IsEmpty)
                .Select(sign => (sign, Off: Vector2.Distance(SignSight.BoardOf(sign).Center, new Vector2(tap.X, tap.Y))))
                .Where(near => near.Off < TutorialPanel.HoleRadius)
                .OrderBy(near => near.Off).Select(near => near.sign).FirstOrDefault();
            if (sign is not null)
            {
                tapped.Add(sign.nameTxt.Text);
                SignSight.AssertReads(sign, SignSight.Hud(), $"step {number}: ");
            }
        });

        Assert.True(tapped.Count == 3, $"tapped: {string.Join(", ", tapped)}");
        Assert.Empty(named.Faults);
        Assert.True(named.Seen.Distinct().Count() == 2, $"named: {string.Join(", ", named.Seen.Distinct())}");
    }

    // From the opening on, at every step of the first run once the view has settled, the clerk and his box lie on no sign seen
    // whole on the screen, such as the courthouse's at the foot while the view rests on the first cell.
    [Theory]
    [InlineData("en", 41)]
    [InlineData("fr", 37)]
    public void TheClerkStandsOnNoSignOfTheCity(string language, int seed)
    {
        using var game = TutorialStaging.FirstRun(new SessionOptions { Seed = seed, Language = language });
        var overlay = TutorialFollower.Overlay!;
        var clerk = new[] { overlay.m_panel.BottomInfoContainer.Path, overlay.m_panel.ManIcon.Path };
        var faults = new List<string>();
        game.PlayTutorial(atEachStep: number =>
        {
            var step = overlay.currentTutorial;
            if (game.TryRunUntil(() => overlay.currentTutorial != step, 1))
            {
                return;
            }

            var parts = SignSight.Hud().Where(part => clerk.Any(path => part.What.StartsWith(path, StringComparison.Ordinal)));
            faults.AddRange(UnlockSignalCom.Standing.Where(sign => sign.nameTxt.Text.Length > 0)
                .Select(sign => SignSight.Fault(sign, parts)).OfType<string>()
                .Where(fault => fault.Contains(" under ", StringComparison.Ordinal)).Select(fault => $"step {number}: {fault}"));
        });

        Assert.Empty(faults);
    }

    /// <summary>Watches each line that names a sign; what counts is how the sign is seen when the line gives way.</summary>
    private sealed class NameListener : Component
    {
        private string? line;
        private List<string> standing = [];

        public List<string> Seen { get; } = [];

        public List<string> Faults { get; } = [];

        protected override void WhenCreated() => Owner.KeptAcrossScenes = true;

        protected override void Tick()
        {
            var view = TutorialFollower.Overlay?.m_panel;
            var shown = view is { BottomInfoContainer.IsActive: true } ? Regex.Replace(view.NoticeTxt.Text, "<[^>]*>", "") : null;
            if (shown != line)
            {
                Faults.AddRange(standing);
                line = shown;
            }

            standing = [];
            foreach (var sign in UnlockSignalCom.Standing.Where(sign => line is not null && sign.nameTxt.Text.Length > 0
                && Regex.IsMatch(line, $@"\b{Regex.Escape(sign.nameTxt.Text)}\b", RegexOptions.IgnoreCase)))
            {
                Seen.Add(sign.nameTxt.Text);
                if (SignSight.Fault(sign, SignSight.Hud()) is { } fault)
                {
                    standing.Add($"\"{line}\": {fault}");
                }
            }
        }
    }
}
