using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>The cost of a wrong verdict names its coins or ingots in the form that agrees with their count.</summary>
public sealed class ForfeitWordsTests : CityTest
{
    public ForfeitWordsTests()
        : base("ru")
    {
        Session.EnterSittingCourt();
        Furnish(Prison.prisonRooms[0]);
    }

    // Russian once told every reward as "(монет: 200)", a form that agrees with none; it has three, by the last digits.
    [Theory]
    [InlineData("1,200", "в 200 монет.")]
    [InlineData("1,21", "в 21 монету.")]
    [InlineData("1,22", "в 22 монеты.")]
    [InlineData("2,1", "в 1 слиток.")]
    [InlineData("2,3", "в 3 слитка.")]
    [InlineData("2,15", "в 15 слитков.")]
    public void TheLostRewardAgreesWithItsCount(string reward, string told)
    {
        var view = ForfeitTests.WrongVerdict(Session, $"7,0,1,Guilty,2,{reward},ic_jail,,|Well judged.|");

        Assert.EndsWith(told, view.failCostTxt.Text, StringComparison.Ordinal);
    }
}
