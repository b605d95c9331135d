using System.Globalization;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>What a prisoner pays for the want the player taps.</summary>
public sealed class WantCoinsTests : HudTest
{
    private const int Price = 100;

    /// <summary>
    /// A tapped chicken leg put its 100 on the counter at once, while its coins were still at the prisoner's feet, and no figure
    /// told of it. The sum is told over him, and the counter rises by it as its coins land.
    /// </summary>
    [Fact]
    public void ATappedWantIsToldAndItsCoinsBringItToTheCounter()
    {
        EnterAndWaitForTheHud(Morning);
        var prisoner = SceneObject.Create("Prisoner");
        prisoner.Position = Director.GetScreenCenter();
        GameEvents.OnShowPrisonerNeed.Raise(prisoner, Vector3.UnitY, 2, Price, 5f, true, 9000);
        Session.Run(0.2);
        var want = Director.pnl!.m_go.GetAllBelow<PrisonerNeedCom>().Single(need => need.id == 9000);
        var before = Player.GetCurrentCityCoin();
        Assert.Equal(before, Shown());

        Session.ClickAt(GameSession.PlaceOf(want.clickBtn.Owner));
        Session.Step();
        Assert.Equal(before + Price, Player.GetCurrentCityCoin());
        Assert.Equal(before, Shown());
        Assert.Contains(
            Director.pnl.m_go.GetAllBelow<RewardMoneyMoveCom>(),
            told => told.Owner.IsActive && told.moneyTxt.Text == "+" + StringUtils.GetAmountStr(Price));

        Session.RunUntil(() => Shown() != before, 3);
        Assert.True(Icons() > 0, "the counter rose with no coins flying to it");
        Session.Run(3);
        Assert.Equal(before + Price, Shown());
    }

    private static int Shown() =>
        int.Parse(string.Concat(TopBar.CoinNumTxt.Text.Where(char.IsAsciiDigit)), CultureInfo.InvariantCulture);

    private static int Icons() => TopBar.CoinPrefab.Parent!.Children.Count(icon =>
        icon != TopBar.CoinPrefab && icon != TopBar.GemPrefab && icon.IsActive);
}
