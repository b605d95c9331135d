using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>The type of the hearing's buttons, in a language whose questions run long.</summary>
public sealed class HearingTypeTests : CityTest
{
    public HearingTypeTests()
        : base("de")
    {
        Session.EnterSittingCourt();
    }

    // Fitted case by case, a short question read larger than a longer one in the next hearing. Both read in the case book's
    // size now, and only a set with a label too long for it goes smaller.
    [Fact]
    public void TheButtonsKeepOneTypeSizeFromCaseToCase()
    {
        var (shortCase, longerCase) = (Sizes("Wo?"), Sizes("Wo stand die Gans in der Nacht?"));
        var tooLong = Sizes(string.Concat(Enumerable.Repeat("Wo stand die Gans in der Nacht zuvor? ", 3)));

        Assert.Equal(shortCase, longerCase);
        Assert.True(shortCase[0] < 40, "the book's size is the full size");
        Assert.True(tooLong[0] < shortCase[0]);
    }

    private float[] Sizes(string question)
    {
        var hearing = Session.Hear(HearingTests.Case(row =>
            (row.AResult1, row.BResult1) = ($"1,0,0,{question},ic_message,,|0Hm.|", "1,0,0,Warum?,ic_message,,|0Hm.|")));
        Session.RunUntilShown(hearing.m_panel.ABtn);
        float[] sizes = [.. hearing.m_panel.Questions.Take(2).Select(each => each.Txt.Block.FontSize)];
        hearing.EndAndCloseAndReleaseBoth(true, true);
        Session.RunUntil(() => Mgr.uiMgr.Get<CourtPanel>() is null && !Director.court.HasPeople(), 30);
        return sizes;
    }
}
