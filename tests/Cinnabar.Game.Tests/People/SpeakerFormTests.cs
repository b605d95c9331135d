using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>Prisoners in Russian, where a woman's past tenses and adjectives are not a man's.</summary>
public sealed class SpeakerFormTests() : HudTest("ru")
{
    private const string Neutral = "Скоро на волю!";

    // A tap on the release mark makes the prisoner say one of two lines, the second in words that agree with the speaker.
    // The seed draws both within a few taps.
    [Theory]
    [InlineData("widow", "Я теперь исправилась.")]
    [InlineData("maiden", "Я теперь исправилась.")]
    [InlineData("farmer", "Я теперь исправился.")]
    public void AReformedPrisonerSaysSoAsSheOrHeIs(string look, string reformed)
    {
        EnterAndWaitForTheHud(140);

        // Before dawn the court says when it sits, in a toast over the cells; the taps begin once it has gone.
        Session.RunUntil(() => Mgr.uiMgr.Get<TipPanel>() is null, 6);
        var marks = Record(Events.OnShowReleaseBubble);
        var prisoner = Jail(reform: 100, look);
        Session.RunUntil(() => marks.Count == 1);

        // The player taps a mark he sees: the answer stands on top of it, where the clock's row would leave it no room.
        Session.Look(prisoner.Owner.Position, CityCom.FocusSize);
        Session.Run(0.5);
        var mark = Buttons.floatLayer.Children.Select(child => child.Get<ReleaseBubbleCom>()).Single(IsShown)!;
        HashSet<string> said = [];
        for (var tap = 0; tap < 20 && said.Count < 2; tap++)
        {
            Tap(mark.clickBtn);
            said.Add(BubbleOver(prisoner));
            Session.Run(2);
        }

        Assert.Equal([.. new[] { Neutral, reformed }.Order()], said.Order());
    }

    // The one who opens the exchange wonders whether the warden was offended and whether it is for being ugly.
    [Theory]
    [InlineData("matron", "farmer", "я чем-то обидела", "я страшная?", "обидел ")]
    [InlineData("farmer", "matron", "я чем-то обидел ", "я страшный?", "обидела")]
    public void CellMatesWhoTalkInTheirSleepEachSpeakAsTheyAre(
        string first, string second, string offended, string ugly, string not)
    {
        // Two hours before they rise: the exchange takes half a minute.
        EnterAt(90);
        Furnish(Prison.prisonRooms[0]);
        var (opener, other) = (Jail(look: first), Jail(look: second));
        Session.RunUntil(() => IsAsleep(opener) && IsAsleep(other));
        var lines = Record(Events.OnTalkBubble);

        PrisonerTalkCtrl.MakePrisonerTalk(opener, other);
        Session.RunUntil(() => lines.Count(line => line[1] == opener.Owner) >= 5, 30);

        var said = string.Join('\n', lines.Where(line => line[1] == opener.Owner).Select(line => line[0]));
        Assert.Contains(offended, said, StringComparison.Ordinal);
        Assert.Contains(ugly, said, StringComparison.Ordinal);
        Assert.DoesNotContain(not, said, StringComparison.Ordinal);
    }

    private static bool IsAsleep(PrisonerCom prisoner) => prisoner.GetCurrentState() is PrisonerSleepState;

    private static string BubbleOver(PrisonerCom speaker) =>
        Buttons.floatLayer.Children
            .Select(child => child.Get<BubbleCom>())
            .Single(bubble => IsShown(bubble) && bubble!.targetTrans == speaker.Owner)!
            .bubbleTxt.Text;

    private static bool IsShown(FloatingWidget? widget) => widget is { Owner.ActiveSelf: true };
}
