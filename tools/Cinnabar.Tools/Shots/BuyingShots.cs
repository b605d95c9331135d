/*
 * Drives the game's own panels into chosen states and photographs them. Each method marked Shots
 * starts its own session through Enter, sets the purse, gems or rank, opens panels and ends each
 * picture with Take, which also closes the panel. Player and Prison read static objects of the
 * running game, so they serve only after Enter. The order within a method matters, as purse, rooms
 * and rank carry over to the next picture.
 */
using Cinnabar.Tools.Headless;

namespace Cinnabar.Tools.Shots;

/// <summary>The panels that sell, offer and promote, in each of their states, over the live city.</summary>
internal static class BuyingShots
{
    private static PlayerModel Player => DataStatic.player;

    private static PrisonCom Prison => CityCom.inst.prison;

    [Shots("upgrade-")]
    private static void Upgrading(Studio studio)
    {
        using var game = Enter(studio);
        // The first three pictures share this small purse, so they must come before the million
        // below.
        Player.SetCurrentCityCoin(150);
        var cell = Prison.prisonRooms[0];
        Show("cell", cell, 0);
        Show("short", cell, 5);
        Show("locked", cell, 4);
        game.BuildEverything(0.5);
        Player.SetCurrentCityCoin(1_000_000);
        Show("device", Prison.tortureRooms[1], 1, panel => game.Click(panel.m_panel.PrisonerButton));
        Show("dining", Prison.lifeRooms[0], 0, panel => game.Click(panel.m_panel.sumPrisonerBtn));
        Show("dining-income", Prison.lifeRooms[0], 0, panel => game.Click(panel.m_panel.CoinButton));
        Show("gems", Prison.lifeRooms[1], Prison.lifeRooms[1].upgradeModels.FindIndex(m => m.GetCurrencyType() == Currency.Gem));
        Show("yard", Prison.carRoom, 0);
        Show("cleaners", Prison.cleanRoom, 2);
        // Comes last, since finished rooms stay finished: "cell" shows this same room and item
        // before the step, "max" after it.
        game.BuildEverything();
        Show("max", cell, 0);

        void Show(string state, BaseUnlockRoomCom room, int item, Action<UpgradePanel>? act = null)
        {
            room.AddUpgradePanel(item);
            game.Run(1);
            act?.Invoke(Mgr.uiMgr.Get<UpgradePanel>()!);
            Take<UpgradePanel>(studio, game, $"upgrade-{state}");
        }
    }

    [Shots("unlock-")]
    private static void Unlocking(Studio studio)
    {
        using var game = Enter(studio);
        Player.SetCurrentCityCoin(250);
        Prison.prisonRooms[1].OnClick();
        Take<UnlockPanel>(studio, game, "unlock-cell");
        Prison.tortureRooms[1].OnQuestMove(0);
        Take<UnlockPanel>(studio, game, "unlock-short");
        UnlockPanel.ShowUnlockCourt(() => { });
        Take<UnlockPanel>(studio, game, "unlock-court");

        // The building state needs a zone with a countdown time above 0. Its countdown is started
        // and 20 seconds pass, so the panel has part of the wait behind it.
        var zone = Prison.Owner.GetAllBelow<ZoneCom>().First(zone => zone.model.GetAddCountdownTime() > 0);
        zone.model.SetCountdown(true);
        zone.OpenCountDown();
        game.Run(20);
        foreach (var (state, gems) in new[] { ("building", 500), ("building-short", 0) })
        {
            Player.SetGem(gems);
            UnlockPanel.ShowUnlockZone(zone, zone.Unlock);
            Take<UnlockPanel>(studio, game, $"unlock-{state}");
        }
    }

    [Shots("offer-")]
    private static void Offers(Studio studio)
    {
        using var game = Enter(studio);
        foreach (var kind in Enum.GetValues<eBonusType>())
        {
            // Coin has a picture for each of its sub-kinds, the other kinds a single one with sub
            // 0. The cast below takes sub as the enum's value, so the values of eCoinBonusType
            // must run from 0 without gaps.
            for (var sub = 0; sub < (kind == eBonusType.Coin ? Enum.GetValues<eCoinBonusType>().Length : 1); sub++)
            {
                var name = kind == eBonusType.Coin ? $"{(eCoinBonusType)sub}" : $"{kind}";
                var amount = kind == eBonusType.ReleasePrisoner ? 3 : 12_840;
                BonusPanel.ShowBonusPanel(kind, sub, amount, null, isFree: kind == eBonusType.Time);
                // Take adds 0.8 seconds of its own: AddMoney is caught 0.8 seconds after opening,
                // the others after 2.8. The waiting picture below leaves this run out, and so also
                // comes at 0.8.
                game.Run(kind == eBonusType.AddMoney ? 0 : 2);
                Take<BonusPanel>(studio, game, $"offer-{name.ToLowerInvariant()}");
            }
        }

        // Early on, the ways to refuse wait dim in their places.
        BonusPanel.ShowBonusPanel(eBonusType.GameBoost, 0, 0, null, isFree: false);
        Take<BonusPanel>(studio, game, "offer-gameboost-waiting");

        // A prison of a few beds frees a single prisoner, and says so in words of its own.
        BonusPanel.ShowBonusPanel(eBonusType.ReleasePrisoner, 0, 1, null, isFree: false);
        game.Run(2);
        Take<BonusPanel>(studio, game, "offer-releaseprisoner-one");

        game.Minimise(TimeSpan.FromMinutes(75));
        Take<OfflineEarningPanel>(studio, game, "offer-offline");
    }

    [Shots("rank-")]
    private static void Ranks(Studio studio)
    {
        using var game = Enter(studio);
        Player.SetOfficialValue(DicStatic.GetOfficialRank(2).Score / 2);
        Show("current", _ => { });
        Show("short", view => game.Click(view.RightBtn));
        Show("last", view => view.pageView.pageTo(DicStatic.officialRankDatas.Count - 1));
        foreach (var rank in new[] { 2, 4, 9 })
        {
            Player.SetOfficialRank(rank - 1);
            // The value is the sum of the scores up to the rank that is due: for 4, the player
            // stands at rank 3 with the first four rows added up.
            Player.SetOfficialValue(DicStatic.officialRankDatas.Take(rank).Sum(row => row.Score));
            game.Run(3);
            Show($"due{rank}", view => game.Click(view.UpgradeGroup.Owner.Children[^1].At("Image")));
            Show($"promotion{rank}", view =>
            {
                game.Click(view.LevelUpButtonBtn);
                game.Run(4);
            });
            // Take closes only the ladder, so the reward panel has to go here, before the next
            // rank's pictures.
            Mgr.uiMgr.Close<OfficialRewardPanel>();
        }

        void Show(string state, Action<OfficialLevelPanelCom> act)
        {
            var ladder = Mgr.uiMgr.Add<OfficialLevelPanel>();
            game.Run(1);
            act(ladder.m_panel);
            Take<OfficialLevelPanel>(studio, game, $"rank-{state}");
        }
    }

    private static GameSession Enter(Studio studio)
    {
        var game = studio.StartInCity();
        game.Run(2);
        return game;
    }

    /// <summary>
    /// The 0.8 seconds give the panel time to open, and the second after Close gives it time to go
    /// before the next one.
    /// </summary>
    private static void Take<T>(Studio studio, GameSession game, string name) where T : UIObject
    {
        game.Run(0.8);
        studio.Screen(name);
        Mgr.uiMgr.Close<T>();
        game.Run(1);
    }
}
