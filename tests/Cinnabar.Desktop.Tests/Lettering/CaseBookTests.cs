using CFramework;
using Cinnabar.Desktop.Painting;
using Cinnabar.Engine.Canvas;
using Cinnabar.Engine.Scene;
using Cinnabar.Game.City;
using Cinnabar.Game.Court;
using Cinnabar.Game.Data;
using Cinnabar.Game.UI;
using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Desktop.Tests;

/// <summary>
/// Plays the whole case book by pointer, with the real fonts, in every language. A translation should change only the
/// words, so CaseShapeTests also holds each language to play each option as English does, and LetteringTests sets every one
/// of their words in the hearing's labels.
/// </summary>
public sealed class CaseBookTests
{
    private readonly SortedSet<string> misfits = [];

    [Theory]
    [InlineData("zh")]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("es")]
    [InlineData("fr")]
    [InlineData("it")]
    [InlineData("ja")]
    [InlineData("ko")]
    [InlineData("pt")]
    [InlineData("ru")]
    [InlineData("th")]
    [InlineData("zh-HK")]
    public void EveryOptionOfEveryCaseLeadsToAnEndAndEveryTextFits(string language)
    {
        var options = new SessionOptions { Opening = Opening.NoScene, Language = language, FramesPerSecond = 10 };
        using var game = new GameSession(options);
        using var painter = MeasuringPainter.For(language);
        game.EnterSittingCourt();
        game.BuildEverything();
        foreach (var row in DicStatic.evts)
        {
            string[] verdicts = [row.AResult2, row.BResult2, row.CResult2];
            foreach (var (i, _) in verdicts.Index().Where(verdict => new CourtCommand(verdict.Item).HasButton))
            {
                game.MakeRoomForACase();
                Play(game, game.Hear(row).m_panel, verdict: i);
                var court = CityCom.inst.court;
                Assert.True(
                    Mgr.uiMgr.Get<CourtPanel>() is null && !ClockCom.inst.isPause && !court.isClicked && !court.HasPeople(),
                    $"case {row.Id} did not end by verdict {i}");
                game.Run(3.5);
                NoteMisfits(Mgr.uiMgr.Get<MainPanel>()!.m_panel.floatLayer);
            }
        }

        Assert.True(misfits.Count == 0, string.Join('\n', misfits));
    }


    /// <summary>The first verdict of a case comes after all its questions, the others after the required ones.</summary>
    private void Play(GameSession game, CourtPanelCom view, int verdict)
    {
        foreach (var question in view.Questions.Where(each => verdict == 0 ? each.Command.HasButton : !each.IsSettled))
        {
            Choose(question);
            game.PlayMiniGame();
        }

        Choose(view.Choose);
        Choose(view.Verdicts[verdict]);
        Press(view.SuccessGo.IsActive ? view.sucCloseBtn : view.failCloseBtn);

        void Choose(HearingOption option)
        {
            Press(option.Button);
            if (option.NeedsVideo)
            {
                game.WatchVideo();
            }
        }

        void Press(Button button)
        {
            game.RunUntilShown(button);
            game.RunUntil(() => view.Owner.GetAllBelow<CourtPanelDialogCom>().TrueForAll(bubble => !bubble.onShowing));
            NoteMisfits(view.Owner);
            Assert.All(view.Options, option => Assert.True(option.Icon.Sprite is not null, option.Command.Text));
            game.Click(button);
        }
    }

    private void NoteMisfits(SceneObject root) => misfits.UnionWith(
        from label in root.GetAllBelow<Label>() where label.Overflows || label.HasMissingGlyphs select label.Text);
}
