using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

public sealed class HearingHeadRoomTests
{
    private const double Beat = 0.2, Listening = 24;

    // The lines of a hearing stand over the court, where the clerk sits at his desk: no line, nor the scroll of a narration,
    // may be laid on the magistrate, the clerk or a party, nor tucked under the curtain's tassels as the older ones rise, in
    // a language with short lines or one with long ones. A party's line keeps its tail to his face while it is shown, also
    // once the other party has answered it.
    [Theory]
    [InlineData("en", 1)]
    [InlineData("en", 2)]
    [InlineData("de", 1)]
    [InlineData("de", 3)]
    public void NoLineOfAHearingLiesOnAFigureOfTheCourtOrLosesItsTail(string language, int caseId)
    {
        using var game = GameSession.WithoutScene(language: language);
        game.SkipTutorials();
        game.EnterSittingCourt();
        var hearing = game.Hear(DicStatic.evts.Find(row => row.Id == caseId)!);
        var asked = new HashSet<Button>();
        for (var heard = 0.0; heard < Listening && Mgr.uiMgr.Get<CourtPanel>() is not null; heard += Beat)
        {
            game.Run(Beat);
            AssertClear(hearing, caseId);
            if (hearing.m_panel.Questions.Select(question => question.Button)
                    .FirstOrDefault(button => !asked.Contains(button) && GameSession.CanClick(button.Owner)
                        && GameSession.IsSettled(button.Owner)) is { } next)
            {
                asked.Add(next);
                game.Click(next);
            }
        }

        Assert.NotEmpty(asked);
    }

    private static void AssertClear(CourtPanel hearing, int caseId)
    {
        var camera = Camera.Main!;
        var figures = hearing.FiguresOfTheCourt().Select(figure => (figure, at: CourtPanel.DrawnRect(figure, camera))).ToList();
        Assert.Contains(figures, each => each.figure == CityCom.inst.court.recorder);
        var fringe = (Screen.Height / 2) - hearing.m_panel.Curtain.Area.Height;
        foreach (var line in hearing.m_panel.DialogContainerLygp.Owner.Children.Where(line => line.IsActive))
        {
            var said = line.Get<CourtPanelDialogCom>()?.dialogTxt.Text;
            if (line.Get<CourtPanelDialogCom>() is { } speech
                && line.Children.FirstOrDefault(child => child.Name == "Face") is { IsActive: true } face)
            {
                var tail = speech.arrowGo;
                Assert.True(tail.IsActive && !tail.Area.ScreenRect.Intersect(face.Area.ScreenRect.Grow(48)).IsEmpty,
                    $"case {caseId}: \"{said}\" has no tail to the face at {face.Area.ScreenRect}: {tail.Area.ScreenRect}");
            }

            Assert.True(line.Area.ScreenRect.Max.Y <= fringe,
                $"case {caseId}: \"{said}\" reaches under the curtain, {line.Area.ScreenRect} past {fringe}");
            foreach (var (figure, at) in figures.Where(each => each.at.Overlaps(line.Area.ScreenRect)))
            {
                Assert.Fail($"case {caseId}: \"{said}\" lies on {figure.Owner.Name}, "
                    + $"{line.Area.ScreenRect} over {at}");
            }
        }
    }
}
