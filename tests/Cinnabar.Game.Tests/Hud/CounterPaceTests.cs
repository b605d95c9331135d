using System.Globalization;
using Cinnabar.Engine.Maths;
using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Game.Tests;

// Whatever pays the player, the coin counter never runs ahead of the coins shown flying to it: it stands until they set off,
// climbs as they land and ends at the balance, at the usual pace and with the clock held fast. A gain the HUD announces is told
// before the counter rises.
public abstract class CounterPace(string language) : HudTest(language)
{
    private static readonly string Draw = $"{(int)eCourtCommand.GiveCoins},0,100,Draw,10,|0Won|&1,Blank,0,-,ic_dice,,|0Lost|&1.0";

    /// <summary>A moment past midnight, when the night can be skipped.</summary>
    private const float Night = 90;

    [Theory]
    [InlineData("claim", false, 1)]
    [InlineData("claim", false, MainPanelSpeedBtnEvent.HeldTimeScale)]
    [InlineData("claim in the quest list", false, 1)]
    [InlineData("case reward", false, 1)]
    [InlineData("case reward", false, MainPanelSpeedBtnEvent.HeldTimeScale)]
    [InlineData("draw", false, 1)]
    [InlineData("draw", false, MainPanelSpeedBtnEvent.HeldTimeScale)]
    [InlineData("clerk's gift", false, 1)]
    [InlineData("release", true, 1)]
    [InlineData("release in sight", true, 1)]
    [InlineData("income", true, 1)]
    [InlineData("income", true, MainPanelSpeedBtnEvent.HeldTimeScale)]
    [InlineData("income under a panel", true, 1)]
    [InlineData("income under a panel over its notice", true, 1)]
    [InlineData("doubled verdict", false, 1)]
    [InlineData("forced win", false, 1)]
    [InlineData("night's pile", false, 1)]
    [InlineData("clerk's fee", false, 1)]
    [InlineData("spot off screen", false, 1)]
    [InlineData("spot off the top", false, 1)]
    public void TheCounterNeverShowsMoreThanHasLanded(string gain, bool announced, float speed)
    {
        const int before = 1200;
        var collect = Prepare(gain, () => Player.SetCurrentCityCoin(before));
        Session.Run(0.1);
        List<(int Shown, int Flying, bool Told, int Landed)> frames = [];
        var hidden = 0;
        List<string> covering = [];
        Time.Scale = speed;
        Session.Host.FramesPerSecond = speed > 1 ? 5 : Session.Host.FramesPerSecond;
        var coins = new FlightLog();
        void Watch() => frames.Add((Shown(), coins.Look(), false, coins.Landed));
        collect(Watch);

        // A gain shown first, such as a win bought with a video, is paid a little after the click.
        for (var frame = 0; frame < 600 && Player.GetCurrentCityCoin() == before; frame++)
        {
            Watch();
            Session.Step();
        }

        var sum = Player.GetCurrentCityCoin() - before;
        Assert.True(sum > 0, $"the {gain} paid nothing");
        Assert.All(frames, moment => Assert.Equal(before, moment.Shown));

        bool Settled() => frames.Count > 0 && frames[^1].Shown == before + sum && frames[^1].Flying == 0;
        for (var frame = 0; frame < 900 && !Settled(); frame++)
        {
            frames.Add((Shown(), coins.Look(), ToldPart(sum), coins.Landed));
            covering.AddRange(CoinsOnTheFigures().Select(at => $"frame {frame}: a coin at {at} lies on {gain}'s counter"));
            hidden += frames[^1].Flying > 0 && !CoinsOnTop() ? 1 : 0;

            // Each coin that has landed brings its share of the sum, and none brings more. Each flight's coins bring its own
            // sum, which the watcher cannot tell apart: the share is checked while a single flight has set out.
            var due = (int)Math.Ceiling((double)sum * coins.Landed / Math.Max(1, coins.SetOut));
            Assert.True(frames[^1].Flying == 0 || !coins.IsOneFlight || frames[^1].Shown - before <= due,
                $"{gain}: the counter shows {frames[^1].Shown - before} of {sum}, {coins.Landed} of {coins.SetOut} coins landed");
            Session.Step();
        }

        Assert.True(frames.Max(moment => moment.Flying) > 0, $"no coins flew for the {gain}");
        for (var i = 1; i < frames.Count; i++)
        {
            var (was, now) = (frames[i - 1], frames[i]);
            var at = $"{gain}: frame {i} shows {now.Shown} with {now.Flying} coins in the air, {was.Flying} before";
            // The counter rises only in a frame where a coin lands, even as the next hour's set out in the same frame.
            Assert.True(now.Shown <= was.Shown || now.Landed > was.Landed || now.Flying == 0, at);
            Assert.True(now.Shown < before + sum || now.Flying == 0, at);
        }

        Assert.Equal(before + sum, frames[^1].Shown);
        Assert.True(covering is [], string.Join('\n', covering.Take(10)));
        Assert.True(hidden == 0, $"the {gain}'s coins flew under an open panel for {hidden} frames");
        if (announced)
        {
            Assert.True(frames.Find(moment => moment.Shown > before).Told, $"the counter rose for the {gain} before it was told");
        }
    }

    // The hour's coins set out from their notices under the clock and keep off the dial on the whole way to the counter, and
    // off the notices too once they have burst from their sum: over either they hide the hour or a sum still being read.
    [Fact]
    public void TheHoursCoinsKeepOffTheClockAndTheNotices()
    {
        EnterAndWaitForTheHud(Morning);
        var (dial, notices) = (Hud.FiguresUnderTheClock().First(), Hud.FiguresUnderTheClock().Last());
        Hud.AddBuildRewardMoney(44);
        Hud.AddOfficialRewardMoney(12);
        Dictionary<SceneObject, int> setOut = [];
        var seen = 0;
        for (var frame = 0; frame < 150; frame++)
        {
            Session.Step();
            foreach (var icon in TopBar.CoinPrefab.Parent!.Children.Where(icon => icon != TopBar.CoinPrefab && icon.IsActive))
            {
                var at = icon.Area.ScreenRect;
                if (!setOut.TryGetValue(icon, out var first))
                {
                    setOut[icon] = first = frame;
                }

                var flown = frame - first;
                Assert.True(at.Intersect(dial).IsEmpty, $"frame {frame}: a coin at {at.Center} lies on the clock");
                Assert.True(
                    flown < 20 || at.Intersect(notices).IsEmpty, $"frame {frame}: a coin at {at.Center} lies on a notice");
                seen++;
            }
        }

        Assert.True(setOut.Count >= 24 && seen > 0, $"{setOut.Count} coins flew");
    }

    // The offer that skips the night closes as the night card comes up: the income that waited under it flew into the counter
    // in the dark, which rose there with nothing to show why. It waits for the card to lift, and comes in with its coins.
    [Fact]
    public void IncomeHeldUnderTheNightsOfferWaitsForTheCardToLift()
    {
        const int income = 44;
        EnterAndWaitForTheHud(Night);
        Hud.OnClickSkipNightBonus();
        var offer = Session.RunUntilOpen<BonusPanel>(2).m_panel;
        Hud.AddBuildRewardMoney(income);
        var before = Shown();
        Session.RunUntil(() => GameSession.CanClick(offer.RewardBtn.Owner), 5);
        Session.Click(offer.RewardBtn);
        var card = TopBar.NightMask.Owner;
        var (coins, inTheDark) = (new FlightLog(), new List<int>());
        while (card.IsActive)
        {
            coins.Look();
            inTheDark.Add(Shown());
            Session.Step();
        }

        var seen = string.Join(", ", inTheDark.Distinct());
        Assert.True(inTheDark.All(shown => shown == before), $"under the card the counter showed {seen}");
        Assert.Equal(0, coins.SetOut);
        var told = false;
        for (var frame = 0; frame < 240 && Shown() != Player.GetCurrentCityCoin(); frame++)
        {
            coins.Look();
            told |= Told(income);
            Session.Step();
        }

        Assert.True(told && coins.SetOut > 0, $"the {income} came in with {coins.SetOut} coins, told: {told}");
        Assert.Equal(Player.GetCurrentCityCoin(), Shown());
    }

    // Income paid while the settings stand waits with its coins for them to close; quit from them, and the next start tells
    // of it and flies its coins, rather than show a larger balance with no word why.
    [Fact]
    public void IncomeHeldUnderTheSettingsIsToldAtTheNextStartWhenTheGameIsQuitFromThem()
    {
        const int income = 263;
        EnterAndWaitForTheHud(Morning);
        var settings = Open<SettingPanel>(Buttons.SettingBtn).m_panel;
        Hud.AddBuildRewardMoney(income);
        var balance = Player.GetCurrentCityCoin();
        Session.Run(1);
        Assert.Equal(balance - income, Shown());
        Tap(settings.QuitBtn);
        Tap(settings.QuitYesBtn);
        Assert.True(Session.Host.QuitRequested);

        Session.Restart();
        Enter();
        Session.RunUntil(() => !IsOpen<LoadingPanel>());
        var (coins, told, lowest) = (new FlightLog(), false, int.MaxValue);
        for (var frame = 0; frame < 240; frame++)
        {
            coins.Look();
            told |= Told(income);
            lowest = Math.Min(lowest, Shown());
            Session.Step();
        }

        Assert.True(told, $"the {income} coins were never told");
        Assert.True(coins.SetOut > 0 && lowest <= balance - income, $"{coins.SetOut} coins flew, the counter stood at {lowest}");
        Assert.Equal(Player.GetCurrentCityCoin(), Shown());

        // Told once: the next start has nothing more to tell.
        Session.Restart();
        Enter();
        Session.RunUntil(() => !IsOpen<LoadingPanel>());
        Session.Run(2);
        Assert.Equal(Player.GetCurrentCityCoin(), Shown());
        Assert.Empty(Player.GetCurrentCityModel().info.untoldIncome);
    }

    // The clerk's fee for writing up a case flies from the sum over his desk in sight, and the sum stays in sight while its
    // coins pass over it: hidden under them, it blinked out as they set off and in again as they left.
    [Fact]
    public void TheClerksFeeFliesFromItsSumWhichStaysInSight()
    {
        EnterAndWaitForTheHud(Morning);
        LookAtTheClerk();
        var coins = new FlightLog();
        CityCom.inst.court.AddRecordMoney();
        var (flown, hidden) = (0, 0);
        for (var frame = 0; frame < 120; frame++)
        {
            Session.Step();
            flown = Math.Max(flown, coins.Look());
            var sums = Buttons.floatLayer.GetAllBelow<RewardMoneyMoveCom>().Where(sum => !sum.isFinish).ToList();
            hidden += coins.Look() > 0 && sums.Exists(sum => sum.IsSheltered) ? 1 : 0;
        }

        Assert.True(flown > 0, "no coins flew for the clerk's fee");
        Assert.Equal(0, hidden);
    }

    private static void LookAtTheClerk()
    {
        var desk = CityCom.inst.court.recordPos.Position;
        Camera.Main!.Owner.Position = desk + CityCom.CameraOffset;
        Assert.True(Screen.Contains(Camera.Main.WorldToScreen(desk).XY()), "the clerk's desk is out of sight");
    }

    /// <summary>Brings the game to the moment before the gain, and answers what collects it, watching its frames.</summary>
    private Action<Action> Prepare(string gain, Action holdBalance)
    {
        if (gain is "case reward" or "draw" or "doubled verdict" or "forced win")
        {
            Session.EnterSittingCourt();
            Furnish(Prison.prisonRooms[0]);
            holdBalance();
            var drawn = gain is "draw" or "forced win";
            var view = Session.Hear(HearingTests.Case(row => row.AResult1 = drawn ? Draw : row.AResult1)).m_panel;
            if (drawn)
            {
                Session.ClickWhenShown(view.ABtn);
                var draw = Session.RunUntilOpen<BallotGamePanel>(5);
                draw.isSuccess = gain == "draw";
                var take = Session.Shake(draw, watchVideo: !draw.isSuccess);
                Session.Run(1);
                return gain == "draw" ? _ => Session.Click(take) : _ => SitThroughTheVideo(take);
            }

            Session.ClickWhenShown(view.DBtn);
            Session.ClickWhenShown(view.ResultABtn);
            Session.RunUntilShown(view.sucCloseBtn);
            Session.Run(1);
            return gain == "case reward" ? _ => Session.Click(view.sucCloseBtn) : _ => SitThroughTheVideo(view.sucRewardBtn);
        }

        if (gain == "night's pile")
        {
            // The night's takings are found by the bed as the card of the new morning fades.
            EnterAndWaitForTheHud(Night);
            holdBalance();
            Hud.SetBonusMoney(300);
            return _ => Hud.SkipNightBonusCallBack(true);
        }

        EnterAndWaitForTheHud(Morning);
        holdBalance();
        var spot = Director.GetScreenCenter();
        switch (gain)
        {
            case "claim":
                Furnish(Prison.prisonRooms[0]);
                Furnish(Prison.prisonRooms[1]);
                Session.RunUntil(() => Buttons.QuestReceiveTxt.IsActive, 2);
                LeaveNoGrandRewardAtStake();
                return _ => Session.Click(Buttons.QuestFinishBtn);
            case "claim in the quest list":
                Furnish(Prison.prisonRooms[0]);
                Furnish(Prison.prisonRooms[1]);
                var list = Open<QuestPanel>(Buttons.QuestListBtn).m_panel;
                return _ => Session.Click(list.items[0].ClaimBtn);
            case "clerk's gift":
                // As the clerk pays the treasury he finds: from the middle of the screen.
                return _ => Player.AddCoin(500, Vector3.Zero, needAnim: true);
            case "spot off screen":
                return _ => CityCom.DropCoins(50, spot + new Vector3(400, 0, 400));
            case "spot off the top":
                // Beyond the top edge, above the middle of the money: clamped in, it used to set off on the money itself.
                var above = new Vector2(Buttons.rewardPerHour.Area.ScreenRect.Center.X, (Screen.Height / 2) + 200);
                return _ => CityCom.DropCoins(50, Camera.Main!.RayThrough(above).AtHeight(spot.Y));
            case "clerk's fee":
                LookAtTheClerk();
                return _ => CityCom.inst.court.AddRecordMoney();
            case "release":
                return _ => Player.AddOneFinishedPrisonerToCurrentPrisonAndCreateEff(spot, true);
            case "release in sight":
                return _ => Player.AddOneFinishedPrisonerToCurrentPrisonAndCreateEff(spot, true, flies: true);
            case "income under a panel":
            case "income under a panel over its notice":
                // Paid under the ledger, the income waits with its coins until the ledger closes. The notice of an hour
                // before, hidden under the ledger as its coins had landed, must not take the sum over and tell the two.
                if (gain.EndsWith("notice", StringComparison.Ordinal))
                {
                    Hud.AddBuildRewardMoney(88);
                    Session.Run(2.5);
                    holdBalance();
                }

                Open<StatisticsPanel>(Buttons.StatisticsBtn);
                return watch =>
                {
                    Hud.AddBuildRewardMoney(44);
                    for (var frame = 0; frame < 60; frame++)
                    {
                        watch();
                        Session.Step();
                    }

                    Hud.AddBuildRewardMoney(44);
                    watch();
                    Mgr.uiMgr.Close<StatisticsPanel>();
                };
            default:
                return _ => Hud.AddBuildRewardMoney(44);
        }
    }

    // The video's reward comes with the click that collects it.
    private void SitThroughTheVideo(Button watch)
    {
        Session.Click(watch);
        var collect = Session.RunUntilOpen<AdvertPanel>(5).m_go.Need<AdvertPanelCom>().collectBtn;
        Session.RunUntil(() => collect.IsUsable, 2 * AdvertPanel.WatchSeconds);
        Session.Click(collect);
    }

    private static int Shown() =>
        int.Parse(string.Concat(TopBar.CoinNumTxt.Text.Where(char.IsAsciiDigit)), CultureInfo.InvariantCulture);

    // The figures of the treasury, which a coin flying over them or bursting beside them would hide as they change.
    private static IEnumerable<Rect> CoinsOnTheFigures()
    {
        var words = new[] { TopBar.CoinNumTxt, TopBar.TotalRewardNumTxt, TopBar.GemNumTxt }
            .Where(figure => figure.Owner.IsActive).Select(figure => figure.WordsOnScreen).Where(at => !at.IsEmpty).ToList();
        return TopBar.CoinPrefab.Parent!.Children.Where(icon => icon != TopBar.CoinPrefab && icon.IsActive)
            .Select(Drawn).Where(at => words.Exists(figure => figure.Overlaps(at)));
    }

    // A coin is round: turned, it covers no more than it did upright.
    private static Rect Drawn(SceneObject icon) => Rect.Around(icon.Area.ScreenRect.Center, icon.Area.Size * icon.Scale.XY());

    // The bar, and the coins flying in it, are drawn above every page that is open.
    private static bool CoinsOnTop() => Mgr.uiMgr.Panels.All(panel => panel is MainPanel or TopPanel or TipPanel
        || panel.IsClosing || panel.GetCurrentSortLayer() < Mgr.uiMgr.Get<TopPanel>()!.m_go.GetOrAdd<CanvasLayer>().Order);

    /// <summary>The coins seen setting out for the counter, and how many of them have landed.</summary>
    private sealed class FlightLog
    {
        /// <summary>The most coins that one flight to the counter carries.</summary>
        private const int FlightsCoins = 30;

        private readonly Dictionary<SceneObject, int> seen = [];
        private int looks;

        public int SetOut => seen.Count;

        /// <summary>
        /// Whether the coins seen are one flight's: first seen at the same look, and no more than a flight carries.
        /// </summary>
        public bool IsOneFlight => seen.Values.Distinct().Count() <= 1 && seen.Count <= FlightsCoins;

        public int Landed => seen.Keys.Count(icon => !icon.IsAlive() || !icon.IsActive);

        /// <summary>Notes the coins in the air now, and answers how many there are.</summary>
        public int Look()
        {
            var flying = TopBar.CoinPrefab.Parent!.Children.Where(icon => icon != TopBar.CoinPrefab && icon.IsActive).ToList();
            looks++;
            flying.ForEach(icon => seen.TryAdd(icon, looks));
            return flying.Count;
        }
    }

    // A notice under the clock in full view that tells the sum, or the part of it told first: the hours held under a panel
    // are told hour by hour.
    private static bool ToldPart(int sum) => Buttons.rewardPerHour.Parent!.GetAllBelow<GroupAlpha>().Any(notice =>
        notice.Owner != Buttons.rewardPerHour && notice.Owner.IsActive && notice.Alpha > 0.9f
        && int.TryParse(
            new string([.. notice.Owner.At<Label>("CountTxt").Text.Where(char.IsAsciiDigit)]),
            CultureInfo.InvariantCulture, out var told)
        && told > 0 && told <= sum);

    // A notice under the clock that shows the sum in full.
    private static bool Told(int sum) => Buttons.rewardPerHour.Parent!.GetAllBelow<GroupAlpha>().Any(notice =>
        notice.Owner != Buttons.rewardPerHour && notice.Owner.IsActive && notice.Alpha > 0.9f
        && notice.Owner.At<Label>("CountTxt").Text == "+" + StringUtils.GetAmountStr(sum));
}

public sealed class CounterPaceTests() : CounterPace("en");

public sealed class FrenchCounterPaceTests() : CounterPace("fr");
