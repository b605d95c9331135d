using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

public sealed class UpgradePanelTests : BuyingTest
{
    private static PrisonRoomCom Cell => Prison.prisonRooms[0];

    [Fact]
    public void FurnitureIsBoughtAndLevelledUntilTheCoinsRunOut()
    {
        var panel = TapPlace<UpgradePanel>(Cell);
        var view = panel.m_panel;
        Assert.Same(Cell.GetLowestPriceUpgradeOrUnlockObjModel(), panel.currentUpgradeModel);

        var (table, model) = (Cell.unlockableObjs[3], Cell.upgradeModels[3]);
        Session.Click(panel.upgradeBtns[3]);
        Session.Run(1);
        Coins = model.GetUnlockCost();
        Session.Click(view.unlockBtn);
        Assert.Equal((0, 0), (Coins, model.level));

        // One coin short is refused, and costs nothing.
        var price = model.GetUpgradeCost();
        Coins = price - 1;
        Session.Hammer(view.upgradeBtn);
        Assert.Equal((price - 1, 0), (Coins, model.level));
        Assert.True(view.addMoneyBtn.Owner.IsActive);

        Coins = price;
        Session.Hammer(view.upgradeBtn);
        Assert.Equal((0, 1, "Lv.2"), (Coins, model.level, view.itemLevelTxt.Text));
        Assert.Equal("Lv.2", panel.upgradeBtns[3].levelTxt.Text);
        Assert.Equal([table.levels[1]], table.levels.Where(level => level.ActiveSelf));

        Session.ClickAt(new Vector2(0, 400));
        Session.RunUntil(() => !IsOpen<UpgradePanel>(), 1);
        Assert.False(table.isSelected);
    }

    // Income paid under the open sheet is in the balance but waits off the counter until the sheet has gone: a price that
    // only it would make up is not yet to be paid, or the counter would drop to nothing and climb back short of the balance.
    [Fact]
    public void IncomeHeldUnderTheSheetIsNotSpentBeforeItReachesTheCounter()
    {
        const int Short = 78, Income = 195;
        var panel = TapPlace<UpgradePanel>(Cell);
        var (view, model) = (panel.m_panel, Cell.upgradeModels[3]);
        Session.Click(panel.upgradeBtns[3]);
        Session.Run(1);
        var (price, unowned) = (model.GetUnlockCost(), model.level);
        Coins = price - Short;
        Hud.AddBuildRewardMoney(Income);
        Session.Run(1);

        var counter = Mgr.uiMgr.Get<TopPanel>()!.m_panel.CoinNumTxt;
        Assert.Equal(StringUtils.GetAmountStr(price - Short), counter.Text);
        Assert.False(view.unlockBtn.Interactable);
        Assert.True(view.addMoneyBtn.Owner.IsActive);
        Session.Hammer(view.unlockBtn);
        Assert.Equal((price - Short + Income, unowned), (Coins, model.level));

        // Once the sheet has gone the income lands, and the sheet opened again sells the item for it.
        Session.ClickAt(new Vector2(0, 400));
        Session.RunUntil(() => !IsOpen<UpgradePanel>(), 1);
        Session.RunUntil(() => counter.Text == StringUtils.GetAmountStr(Coins), 6);
        panel = TapPlace<UpgradePanel>(Cell);
        Session.Click(panel.upgradeBtns[3]);
        Session.Run(1);
        Assert.True(panel.m_panel.unlockBtn.Interactable);
        Session.Click(panel.m_panel.unlockBtn);
        Assert.Equal((Income - Short, StringUtils.GetAmountStr(Income - Short)), (Coins, counter.Text));
    }

    // The price stays under the pointer once it has bought: the second half of a double click there, and a third as quick, are
    // the same click's. Buying an item not yet owned brings the level's price in its place, which must not take them either.
    // Clicks a moment apart each buy.
    [Theory]
    [InlineData(true, 2, 0.1, 1)]
    [InlineData(true, 3, 0.1, 1)]
    [InlineData(true, 2, 0.6, 2)]
    [InlineData(true, 3, 0.6, 3)]
    [InlineData(false, 2, 0.1, 1)]
    [InlineData(false, 2, 0.6, 2)]
    public void QuickClicksOnThePriceBuyOnceAndSlowerOnesEachBuy(bool owned, int clicks, double gap, int bought)
    {
        var panel = TapPlace<UpgradePanel>(Cell);
        var row = panel.upgradeBtns.First(row => row.model.IsLocked != owned && row.model.maxLevel - row.model.level > clicks);
        Session.Click(row);
        Session.Run(1);
        var (model, from) = (row.model, row.model.level);
        var price = owned ? panel.m_panel.upgradeBtn : panel.m_panel.unlockBtn;
        Coins = 1_000_000;
        var place = GameSession.PlaceOf(price.Owner);
        Session.Click(price);
        for (var click = 1; click < clicks; click++)
        {
            Session.Run(gap);
            Session.ClickAt(place);
        }

        Session.Run(1);
        Assert.Equal(from + bought, model.level);
    }

    // Only a rank or an earlier purchase bars a thing, and nothing bars the furniture of a room but its price: an item not yet
    // bought, whether or not the player can pay for it, is shown without a padlock.
    [Fact]
    public void NoItemOfARoomShowsAPadlock()
    {
        var panel = TapPlace<UpgradePanel>(Cell);
        Assert.Contains(Cell.upgradeModels, model => model.IsLocked);
        var padlocks = panel.m_go.GetAllBelow<Image>()
            .Where(image => image.Owner.IsActive && image.Sprite?.Name.EndsWith("/lock", StringComparison.Ordinal) == true);
        Assert.Empty(padlocks.Select(image => image.Owner.Path));
    }

    // Not yet bought reads as for sale, never as locked: the row keeps its colours and shows no level, and its mark of what can
    // be bought follows the coins that come in under the open panel.
    [Fact]
    public void AnItemNotYetBoughtIsShownInColourAndMarkedWhenItCanBePaid()
    {
        var panel = TapPlace<UpgradePanel>(Cell);
        var forSale = panel.upgradeBtns.First(row => row.model.IsLocked);
        foreach (var shortBy in (int[])[1, 0])
        {
            Coins = forSale.model.GetUnlockCost() - shortBy;
            Session.Run(0.2);
            Assert.Equal(shortBy == 0, forSale.unlockIcon.IsActive);
            foreach (var row in panel.upgradeBtns)
            {
                var pictures = row.Owner.GetAllBelow<Image>().Where(image => image.Owner.IsActive);
                Assert.DoesNotContain(pictures, image => image.Sprite?.Name.Contains("grey", StringComparison.Ordinal) == true);
                Assert.All(row.unselectedIcons, icon => Assert.Equal(1, icon.Alpha));
                Assert.Equal(!row.model.IsLocked, row.levelTxt.Owner.IsActive);
            }
        }
    }

    [Fact]
    public void AGemItemCostsGemsAndStopsAtItsTopLevel()
    {
        var bath = Furnish(Prison.lifeRooms[1]);
        var tub = bath.upgradeModels.First(model => model.GetCurrencyType() == Currency.Gem);
        bath.roomModel.GetObjLvs()[tub.itemId] = tub.maxLevel - 1;
        bath.OnQuestMove(tub.itemId);
        var view = Settled<UpgradePanel>().m_panel;
        Assert.True(view.addGemBtn.Owner.IsActive);

        var (coins, price) = (Coins, tub.GetUpgradeCost());
        Player.SetGem(10 * price);
        Session.Hammer(view.upgradeBtn);

        Assert.Equal((tub.maxLevel, 9 * price, coins), (tub.level, Player.GetGem(), Coins));
        Assert.True(view.limitBtn.IsActive);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AServiceRoomsSheetIsTitledWithTheNameOnItsPlotsBoard(int index)
    {
        var room = Furnish(Prison.lifeRooms[index]);
        var board = Prison.zones.Single(zone => zone.ContainRooms(room)).GetZoneName();
        room.OnQuestMove(0);

        Assert.Equal(board, Settled<UpgradePanel>().m_panel.titleTxt.Text);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AGemItemTakesExactlyTheGemsLeftAndRefusesOneShortForNothing(int shortBy)
    {
        var bath = Furnish(Prison.lifeRooms[1]);
        var tub = bath.upgradeModels.First(model => model.GetCurrencyType() == Currency.Gem);
        bath.roomModel.GetObjLvs()[tub.itemId] = 0;
        bath.OnQuestMove(tub.itemId);
        var view = Settled<UpgradePanel>().m_panel;
        var (coins, price) = (Coins, tub.GetUpgradeCost());
        Player.SetGem(price - shortBy);
        Session.Hammer(view.upgradeBtn);

        Assert.Equal((shortBy == 0 ? 1 : 0, shortBy == 0 ? 0 : price - shortBy, coins), (tub.level, Player.GetGem(), Coins));
    }

    [Fact]
    public void TheOffersDownTheRightStandAsideForTheSheetAndComeBack()
    {
        Button[] offers = [Buttons.CleanButton, Buttons.BriberyButton, Buttons.HorseSuppliesButton, Buttons.SkipNightButton];
        Array.ForEach(offers, offer => offer.Owner.SetActive(true));
        var sheet = TapPlace<UpgradePanel>(Prison.prisonRooms[0]).m_panel;
        var cross = sheet.TopCloseBtn.Owner.Area.ScreenRect;

        Assert.All(offers, offer => Assert.True(!offer.Owner.IsActive || offer.Owner.Area.ScreenRect.Intersect(cross).IsEmpty));
        Session.Click(sheet.TopCloseBtn);
        Session.Run(1);
        Assert.True(Buttons.CleanButton.Owner.IsActive);
    }

    [Fact]
    public void ExtraCoinsArePaidForAVideoAndThenCoolDown()
    {
        Coins = 0;
        var panel = TapPlace<UpgradePanel>(Cell);
        Session.Click(panel.m_panel.addMoneyBtn);
        var offer = Settled<BonusPanel>();
        Session.Click(offer.m_panel.RewardBtn);
        Session.WatchVideo();
        Assert.Equal(offer.GetMoney, Coins);

        Session.Run(1);
        Coins = 0;
        Session.Click(panel.m_panel.addMoneyBtn);
        Assert.False(IsOpen<BonusPanel>());
    }

    [Theory]
    [InlineData(false, 12, BaseUnlockRoomCom.AnyTab)]
    [InlineData(true, 2, BaseUnlockRoomCom.AnyTab)]
    [InlineData(true, 2, 2)]
    public void TheCleanersTakeOverAnOpenPanelWithNothingOfTheOtherRoom(bool fromYard, int selected, int guidedTo)
    {
        var cleaners = Furnish(Prison.cleanRoom);
        (fromYard ? (BaseUnlockRoomCom)Prison.carRoom : Cell).AddUpgradePanel(selected);
        var panel = Settled<UpgradePanel>();

        cleaners.OnQuestMove(guidedTo);

        var expected = guidedTo < 0 ? cleaners.GetLowestPriceUpgradeOrUnlockObjModel() : cleaners.upgradeModels[guidedTo];
        Assert.Same(expected, panel.currentUpgradeModel);
        Assert.False(panel.isCarRoom);

        // Each purchase fills the list again, and must keep the selection.
        Session.Run(1);
        Coins = 100_000;
        Session.Click(panel.upgradeBtns[3]);
        Session.Run(1);
        Session.Click(panel.m_panel.upgradeBtn);
        Assert.Equal((3, 1), (panel.currentTabBtnIndex, cleaners.upgradeModels[3].level));
    }
}
