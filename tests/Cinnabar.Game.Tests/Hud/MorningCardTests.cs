using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>
/// "Sleep until morning" wakes at the morning's hour: the card that brings it tells 05:00, in the language's own form, for as
/// long as it can be read, and the city comes out from under it at that hour, not minutes past it.
/// </summary>
public sealed class MorningCardTests
{
    private const int MorningHour = 5;

    public static TheoryData<string> Languages => Framework.LanguageFormatTests.Languages;

    [Theory]
    [MemberData(nameof(Languages))]
    public void TheNightSleptThroughWakesAtTheMorningsHour(string language)
    {
        using var game = GameSession.WithoutScene(language: language);
        game.EnterCity(700);
        game.RunUntil(() => Mgr.uiMgr.Get<MainPanel>() is not null && Mgr.uiMgr.Get<LoadingPanel>() is null);
        var hud = Mgr.uiMgr.Get<MainPanel>()!;
        hud.SkipNightBonusCallBack(true);

        var card = Mgr.uiMgr.Get<TopPanel>()!.m_panel.NightMask.Owner;
        var time = card.At<Label>("TimeTxt");
        var read = new HashSet<string>();
        game.RunUntil(() => time.Text.Length > 0, 2);
        while (card.IsActive)
        {
            read.Add(time.Text);
            read.Add(hud.m_panel.TimeTxt.Text);
            game.Step();
        }

        var morning = TimeUtils.GetTimeOfDayStr(MorningHour, 0);
        Assert.Equal([ClockCom.ClockText(ClockCom.inst.GetDoubleHour(), morning)], read);
        Assert.EndsWith(morning, hud.m_panel.TimeTxt.Text, StringComparison.Ordinal);
    }
}
