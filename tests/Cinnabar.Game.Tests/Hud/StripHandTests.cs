using Cinnabar.Tables;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>The hand that shows a player who only drags the city where the quest strip is.</summary>
public sealed class StripHandTests
{
    public static TheoryData<string> Languages => [.. Language.All.Select(language => language.Code)];

    // A quest's title, in German as "Kauft einen Holzkübel", may fill the strip to its right end: wherever the hand goes
    // as it bobs, it leaves every title readable, and every other word and button on the screen, and taps the strip's medal.
    [Theory]
    [MemberData(nameof(Languages))]
    public void TheHandOnTheQuestStripLeavesEveryTitleReadable(string language)
    {
        using var game = GameSession.WithoutScene(language: language);
        game.SkipTutorials();
        SceneStatic.ChangeToCurrentScene();
        game.RunUntilInCity();
        game.RunUntil(() => Mgr.uiMgr.Get<LoadingPanel>() is null);
        var hud = Mgr.uiMgr.Get<MainPanel>()!.m_panel;
        for (var swipe = 0; swipe < 3; swipe++)
        {
            EvtDispatcher.Trigger(Events.OnSwipe);
        }

        Assert.True(hud.QuestMoveHand.IsActive);
        var (icon, medal, strip) = (hud.QuestMoveHand.At("Icon"), hud.QuestOpenBtn.Owner, hud.QuestBtn.Owner);
        var drawn = icon.Area.ScreenRect;
        for (var frame = 0; frame < 40; frame++)
        {
            game.Run(0.02);
            drawn = drawn.Union(icon.Area.ScreenRect);
        }

        Assert.True(Rect.Around(Vector2.Zero, Screen.Size).Intersect(drawn) == drawn, $"{drawn} leaves the screen");
        Assert.All(QuestHandler.model!.datas, quest =>
        {
            hud.QuestInfoTxt.Text = quest.QuestText;
            Assert.True(drawn.Intersect(hud.QuestInfoTxt.WordsOnScreen).IsEmpty, quest.QuestText);
        });

        Assert.False(drawn.Intersect(medal.Area.ScreenRect).IsEmpty);

        IEnumerable<Component> parts = [.. game.World.Running<Button>().Where(button => button.IsUsable),
            .. game.World.Running<Label>().Where(label => label.Text.Length > 0)];
        var others = parts
            .Where(part => part.Owner.IsActive && !part.Owner.IsWithin(hud.QuestMoveHand) && !part.Owner.IsWithin(medal))
            .Where(part => part.Owner != strip)
            .Where(part => game.World.Running<CanvasLayer>().Any(layer => part.Owner.IsWithin(layer.Owner)))
            .Select(part => (part.Owner.Path, Where: part is Label label ? label.WordsOnScreen : part.Owner.Area.ScreenRect));
        Assert.All(others, other => Assert.True(drawn.Intersect(other.Where).IsEmpty, other.Path));
    }
}
