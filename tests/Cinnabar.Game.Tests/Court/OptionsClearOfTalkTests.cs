using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Game.Tests;

public sealed class OptionsClearOfTalkTests
{
    // The lesson's first case teaches a click on the clerk's box to go on, and the hearing's questions and verdicts come up
    // between his lines: one that reached down to where his box stands took a click meant for the box. None of them lies
    // where the box stood in that hearing, nor where it stands.
    [Theory]
    [InlineData("en")]
    [InlineData("fr")]
    public void NoQuestionOrVerdictLiesWhereTheClerksBoxStands(string language)
    {
        using var game = TutorialStaging.FirstRun(new SessionOptions { Seed = 13, Language = language });
        var overlay = TutorialFollower.Overlay!;
        var box = overlay.m_panel.BottomInfoContainer;
        var (stood, seen, faults) = (new List<Rect>(), 0, new List<string>());
        game.RunUntil(() =>
        {
            if (Mgr.uiMgr.Get<CourtPanel>() is not { } hearing || !hearing.m_go.At("Root").IsActive)
            {
                game.FollowTutorial();
                return stood.Count > 0 && DataStatic.player.GetCurrentCityTodayFinishedEvtNum() > 0;
            }

            CanvasSystem.Current.RefreshLayouts();
            if (box.IsActive && box.Area.ScreenRect is { IsEmpty: false } where && !stood.Contains(where))
            {
                stood.Add(where);
            }

            foreach (var button in hearing.m_panel.Options.Select(option => option.Button.Owner))
            {
                if (button.Get<Button>()!.IsUsable && button.IsActive)
                {
                    seen++;
                    var place = button.Area.ScreenRect;
                    if (stood.Find(where => where.Overlaps(place)) is { IsEmpty: false } under)
                    {
                        faults.Add($"{button.Name} {place.Min.Y:0}..{place.Max.Y:0} on the box {under.Min.Y:0}..{under.Max.Y:0}");
                    }
                }
            }

            game.FollowTutorial();
            return false;
        }, 900);

        Assert.True(seen > 0 && stood.Count > 0, "the hearing showed no option, or no line of the clerk's");
        Assert.Empty(faults.Distinct());
    }
}
