namespace Cinnabar.Game.Tests;

/// <summary>Where one wait is shown in two places at once, both read the same at every moment of it.</summary>
public sealed class WaitViewsTests : BuyingTest
{
    [Fact]
    public void TheDoubleIncomeButtonAndItsPanelReadTheSameWait()
    {
        Player.SetDoubleRevenueEndTime(Time.Wall.AddSeconds(300));
        var panel = Open<DoubleRevenuePanel>(Buttons.DoubleBtn).m_panel;

        ReadAlike(Buttons.DoubleTimeTxt, panel.timeTxt);
    }

    [Fact]
    public void ABuildingsPlateAndItsPanelReadTheSameWait()
    {
        var panel = StartBuilding().m_panel;
        var plate = Director.pnl!.m_go.GetAllBelow<CountDownContainerCom>().Single(widget => widget.Owner.IsActive);

        ReadAlike(plate.timeTxt, panel.countDownTimeTxt);
    }

    // Steps that fall across the views' refreshes at every phase, so a view that lags behind the other is caught.
    private void ReadAlike(Label one, Label other)
    {
        var seen = new HashSet<string>();
        for (var step = 0; step < 12; step++)
        {
            Session.Run(0.35);
            Assert.Equal(one.Text, other.Text);
            seen.Add(one.Text);
        }

        Assert.True(seen.Count >= 4, $"The wait stood still: {string.Join(", ", seen)}.");
    }
}
