using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

public sealed class SkipNightOfferTests : HudTest
{
    /// <summary>A moment past midnight, when the night can be skipped.</summary>
    private const float Night = 90;

    // The day's free skip pays half of what a video's does, and its words once promised "the night's takings" all the same.
    // The prison is built up, so that the night earns more than the least an offer pays.
    [Fact]
    public void TheOfferSaysWhatItPays()
    {
        EnterAndWaitForTheHud(Night);
        Session.BuildEverything();
        var free = Offer();
        while (Player.GetRemainDayCanFreeAd(FreeOffer.SkipNight))
            Player.SetRemainDayCanFreeAd(FreeOffer.SkipNight);

        var paid = Offer();

        Assert.Equal(Mgr.localizationMgr.GetStr("BonusPanel_TimeHalf"), free.Words);
        Assert.Equal(Mgr.localizationMgr.GetStr("BonusPanel_Time"), paid.Words);
        // The night's takings grow a little while the first offer slides away.
        Assert.InRange(free.Pays * 2, paid.Pays * 0.97, paid.Pays * 1.03);
    }

    private (string Words, int Pays) Offer()
    {
        Hud.OnClickSkipNightBonus();
        var offer = Session.RunUntilOpen<BonusPanel>(2);
        var shown = (offer.m_panel.infoTxt.Text, offer.GetMoney);
        Mgr.uiMgr.Close<BonusPanel>();
        Session.RunUntil(() => !IsOpen<BonusPanel>(), 5);
        return shown;
    }
}
