using Cinnabar.Engine.Maths;

namespace Cinnabar.Game.Tests;

/// <summary>Coins earned in the city where the camera does not look, as a sweep's or a fruit's down the street.</summary>
public sealed class OutOfSightCoinsTests : HudTest
{
    /// <summary>
    /// A sum earned out of sight flew in from the screen's edge with its figure told over the spot, where nobody saw it: the
    /// counter rose by 50 that nothing on the screen had named. The figure is told where the coins come in, on the screen.
    /// </summary>
    [Fact]
    public void ASumEarnedOutOfSightIsToldWhereItsCoinsComeIn()
    {
        EnterAndWaitForTheHud(Morning);
        Session.Run(1);
        var camera = Camera.Main!;
        var spot = Director.GetScreenCenter() + new Vector3(300, 0, -300);
        Assert.False(Screen.Contains(camera.WorldToScreen(spot).XY()), "the spot is in sight");
        var before = Player.GetCurrentCityCoin();

        CityCom.DropCoins(50, spot);
        Session.Step();

        var sum = Buttons.floatLayer.GetAllBelow<RewardMoneyMoveCom>().Single();
        Assert.Equal("+50", sum.moneyTxt.Text);
        Assert.True(Screen.Contains(sum.rising.ScreenRect.Center), $"+50 told at {sum.rising.ScreenRect.Center}, off the screen");
        Session.RunUntil(() => StringUtils.GetAmountStr(before + 50) == TopBar.CoinNumTxt.Text, 5);
    }
}
