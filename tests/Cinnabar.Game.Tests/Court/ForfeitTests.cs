using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

public sealed class ForfeitTests : CityTest
{
    public ForfeitTests()
    {
        Session.EnterSittingCourt();
        Furnish(Prison.prisonRooms[0]);
    }

    // The page of a wrong verdict says, beside "Let it stand", what standing by it loses: the right verdict's reward, in its
    // own currency and figure, wherever that verdict sits; a right verdict that pays nothing leaves nothing to say.
    [Theory]
    [InlineData("7,0,1,Guilty,2,1,200,ic_jail,,|Well judged.|", "the reward of 200 coins")]
    [InlineData("8,0,1,Home,0,2,15,ic_freed,,|Well judged.|", "the reward of 15 ingots")]
    [InlineData("7,0,1,Guilty,2,1,0,ic_jail,,|Well judged.|", null)]
    public void AWrongVerdictSaysWhatLettingItStandLoses(string right, string? told)
    {
        var view = WrongVerdict(Session, right);

        string[] shown =
            [.. view.FailSubGo.GetAllBelow<Label>().Where(label => label.Owner.IsActive).Select(label => label.Text)];
        Assert.Equal(told is not null, shown.Any(text => text.Contains(told ?? "reward", StringComparison.Ordinal)));
    }

    /// <summary>Hears a case whose right verdict is <paramref name="right"/>, gives a wrong one, waits for its page.</summary>
    internal static CourtPanelCom WrongVerdict(GameSession session, string right)
    {
        var view = session.Hear(HearingTests.Case(row => (row.AResult2, row.CResult2) = ("0", right))).m_panel;
        session.ClickWhenShown(view.DBtn);
        session.ClickWhenShown(view.ResultBBtn);
        session.RunUntilShown(view.failCloseBtn);
        return view;
    }
}
