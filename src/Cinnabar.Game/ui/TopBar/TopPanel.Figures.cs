namespace Cinnabar.Game.UI;

public sealed partial class TopPanel
{
    private const int FlyingIcons = 30;
    private const float SmallestRankBonus = 0.01f;

    /// <summary>Long enough for the last icon to land and the counter to swell and settle.</summary>
    private const float RewardInSightSeconds = 2;

    private readonly FlyingTally coinTally = new();
    private readonly FlyingTally gemTally = new();

    /// <summary>Where the icons fly, above the bar.</summary>
    public SceneObject FlightLayer => m_panel.CoinPrefab.Parent!;

    /// <summary>What the coin counter shows last: a sum still held back or in the air is not yet the player's to spend.</summary>
    public int? CoinsShown { get; private set; }

    /// <summary>
    /// The coins that the buy buttons judge by: the counter's figure. Income held back under an open panel is in the balance
    /// already but not yet on the counter, and a price paid out of it would take the counter to nothing while it waits. Coins
    /// that a panel kept off the counter are counted, as they were when they went onto it at once.
    /// </summary>
    public static int SpendableCoins => Mgr.uiMgr.Get<TopPanel>() is { CoinsShown: { } shown } bar
        ? (int)Math.Min(Player.GetCurrentCityCoin(), shown + bar.grounded + bar.coinTally.SpendableOwed)
        : Player.GetCurrentCityCoin();

    public void SetCoinToUI(int coin)
    {
        var shown = coinTally.Shown(coin);
        m_panel.CoinNumTxt.Text = StringUtils.GetAmountStr(shown);
        if (CoinsShown != shown)
        {
            CoinsShown = shown;
            GameEvents.OnCoinsShown.Raise(shown);
        }
    }

    public void SetGemToUI(int gem) => m_panel.GemNumTxt.Text = StringUtils.GetAmountStr(gemTally.Shown(gem));

    public void RefreshData()
    {
        ShowFigures();
        m_panel.EconomyContainer.FinishTweens();
        m_panel.EconomyContainer.PunchScale(new Vector3(ScreenRoom.Swell(m_panel.EconomyContainer, 0.1f)), 0.5f);
    }

    private void ShowFigures()
    {
        SetCoinToUI(Player.GetCurrentCityCoin());
        SetGemToUI(Player.GetGem());
    }

    public void RefreshOfficialBuff()
    {
        var rankBonus = Player.GetCurrentOfficialRankData().LvBuff;
        var bonus = (rankBonus < SmallestRankBonus ? 0 : rankBonus) + Player.GetDoubleRevenueSpeed();
        m_panel.OfficialLevelBuffTxt.Text = bonus > 0 ? "+" + StringUtils.GetPercentStr(bonus * 100, "G7") : "";
    }

    /// <summary>
    /// Shows the hourly income as it is. It stays current under a room's panel too: the banner over the room, when the panel
    /// closes, shows the rise without holding the total back, so that a purchase is seen in the bar at once.
    /// </summary>
    public void CityRewardNumChange()
    {
        m_panel.TotalRewardNumTxt.Text = StringUtils.GetRateStr(Math.Max(0, Player.GetCurrentCityRewardPerHour()));
        OnPrisonerNumChange();
    }

    public void OnPrisonerNumChange()
    {
        if (bedsHeld)
        {
            return;
        }

        var (prisoners, beds) = (Player.GetPrisonersHeld(), Player.GetCurrentCityUnLockedBed());
        m_panel.PrisonerNumTxt.Text = $"{prisoners}/{beds}";
        m_panel.ProgressBGImg.Fill = beds == 0 ? 0 : (float)prisoners / beds;
    }

    public void OnCoinChange(int coins, bool flies, Vector3 from) =>
        OnBalanceChange(coinTally.Noted(coins), flies, from, coinTally, m_panel.CoinPrefab, m_panel.CoinIconImg);

    public void OnGemChange(int gems, bool flies, Vector3 from) =>
        OnBalanceChange(gemTally.Noted(gems), flies, from, gemTally, m_panel.GemPrefab, m_panel.GemIconImg);

    private void RefreshIncome()
    {
        CityRewardNumChange();
        RefreshOfficialBuff();
    }

    /// <summary>A balance has changed, with icons that fly from a point or without.</summary>
    private void OnBalanceChange(
        long rise, bool flies, Vector3 from, FlyingTally tally, SceneObject flyingIcon, Image counterIcon)
    {
        if (!flies || rise <= 0)
        {
            RefreshData();
            return;
        }

        if (!CounterInSight)
        {
            _ = FlyWhenInSight(tally.Fly((int)rise), from, flyingIcon, counterIcon);
            return;
        }

        Fly(tally.Fly((int)rise), from, flyingIcon, counterIcon, FlyingIcons);
    }

    /// <summary>
    /// Whether the counter can be seen for coins to fly to: a tutorial's line that hides the HUD hides it too, as does one that
    /// has come and is about to, unless the tutorial speaks of money or a page names the sum.
    /// </summary>
    public bool CounterInSight => moneyInSight || SumInSight || Mgr.uiMgr.Get<TutorialPanel>() is not { } lesson
        || (!lesson.IsStandingBack && Mgr.uiMgr.Get<MainPanel>()?.m_panel.TopRoot.IsActive != false);

    /// <summary>Whether the bar stands on the screen of its own accord, and not because a reward in flight brought it.</summary>
    public bool BarInSight => (isShown || moneyInSight || SumInSight) && CounterInSight;

    // Paid while a line hides the HUD, as the amnesty's releases are during its lesson: the coins wait for the HUD to come
    // back, and the beds figure with them. Spread without the dice, they leave the city's draws as they were when paid.
    private async Routine FlyWhenInSight(FlyingTally.Flight flight, Vector3 from, SceneObject flyingIcon, Image counterIcon)
    {
        ShowFigures();
        flightsWaiting++;
        await Wait.Until(() => CounterInSight, m_go);
        flightsWaiting--;
        Fly(flight, from, flyingIcon, counterIcon, FlyingIcons, drawsDice: false);
    }

    /// <summary>
    /// Flies coins that were paid this frame without a flight of their own to the counter, from where <paramref name="from"/>
    /// answers once <paramref name="after"/> seconds have passed: the counter shows the balance without them until they land.
    /// </summary>
    /// <remarks>The clock pays these, so their icons draw no dice.</remarks>
    /// <param name="keepOff">The part of the screen, read as they set out, that the icons keep off on their way.</param>
    public void FlyPaidCoins(int amount, Func<Vector3> from, int icons, float after, Func<Rect?>? keepOff = null) =>
        FlyHeldCoins(HoldBack(amount), from, icons, after, keepOff);

    /// <summary>
    /// Flies coins paid this frame from <paramref name="from"/> once <paramref name="told"/> answers that the player has been
    /// told of them, such as by a line that names the sum: the counter shows the balance without them until they land.
    /// </summary>
    public void FlyPaidCoins(int amount, Vector3 from, Func<bool> told) =>
        _ = FlyLater(HoldBack(amount), () => from, FlyingIcons, 0, told, drawsDice: true, keepOff: null);

    /// <summary>
    /// Keeps coins paid this frame off the counter until they fly, however long that is: what it answers is handed to
    /// <see cref="FlyHeldCoins"/> when their time comes. Given <paramref name="joining"/>, a sum still held back, the coins fly
    /// with it.
    /// </summary>
    public FlyingTally.Flight HoldBack(int amount, FlyingTally.Flight? joining = null)
    {
        var release = joining ?? coinTally.Fly(0);
        release.Join(amount);

        // Paid a moment ago, the coins swelled a counter that has now gone back: it stands still until they land.
        m_panel.EconomyContainer.FinishTweens();
        ShowFigures();
        return release;
    }

    /// <summary>Flies coins held back by <see cref="HoldBack"/> as the clock's are flown: from a point, after a while.</summary>
    public void FlyHeldCoins(
        FlyingTally.Flight flight, Func<Vector3> from, int icons, float after, Func<Rect?>? keepOff = null) =>
        _ = FlyLater(flight, from, icons, after, until: null, drawsDice: false, keepOff);

    // Owned by the bar, whose figure the coins are held back from: they cannot be lost while it stands.
    private async Routine FlyLater(
        FlyingTally.Flight flight, Func<Vector3> from, int icons, float after, Func<bool>? until, bool drawsDice,
        Func<Rect?>? keepOff)
    {
        await Wait.Scaled(after, m_go);
        if (until is not null)
        {
            await Wait.Until(until, m_go);
        }
        else if (!BarInSight || MainPanel.IsCovered)
        {
            // The notice they were to fly from went under a panel, or the counter left, while it was being read: the coins
            // wait with the counter held back, for a sum shown with no coins to bring it rose on a counter nobody saw rise.
            await Wait.Until(() => BarInSight && !MainPanel.IsCovered, m_go);
        }

        Fly(flight, from(), m_panel.CoinPrefab, m_panel.CoinIconImg, icons, drawsDice, keepOff?.Invoke());
    }

    private void Fly(
        FlyingTally.Flight flight, Vector3 from, SceneObject flyingIcon, Image counterIcon, int icons, bool drawsDice = true,
        Rect? keepOff = null)
    {
        _ = ShowMoneyWhileRewardFlies();
        ShowFigures();
        TakeOff();
        var before = FlightLayer.Children.ToHashSet();
        // Every flight keeps off the clock and the notices under it, not the hour's alone: coins earned in the city below flew
        // straight across the hour and the visitor's countdown to the money.
        keepOff ??= Mgr.uiMgr.Get<MainPanel>()?.ClockAndNotices();
        var airborne = new Airborne(flight, BarInSight, MainPanel.IsCovered, new(from, flyingIcon, counterIcon, icons, keepOff));
        inTheAir.Add(airborne);
        var setOut = ResourceAnimEffCom.CreateResourceEffect(
            landed =>
            {
                if (landed < 1)
                {
                    flight.Land();
                    ShowFigures();
                    return;
                }

                inTheAir.Remove(airborne);
                flight.End();
                RefreshData();
                Land();
            },
            flyingIcon, from, counterIcon.Owner.Position, icons, drawsDice, keepOff, Counter);
        airborne.Icons.AddRange(FlightLayer.Children.Where(icon => !before.Contains(icon)));
        flight.SetOut(setOut);
    }

    /// <summary>Where a flight set out from, with what, and what it kept off: it sets out so again.</summary>
    private sealed record Route(Vector3 From, SceneObject Icon, Image Counter, int Icons, Rect? KeepOff);

    /// <summary>
    /// Money on its way to the counter: its icons, and whether, as it set out, the bar stood of its own accord and a panel lay
    /// on the HUD.
    /// </summary>
    private sealed record Airborne(FlyingTally.Flight Flight, bool InSight, bool Covered, Route Way)
    {
        public List<SceneObject> Icons { get; } = [];
    }

    private readonly List<Airborne> inTheAir = [];

    /// <summary>Whether coins or ingots are still on their way to the counter.</summary>
    public bool IsPaying => inTheAir.Count > 0;

    /// <summary>Whether coins are in the air or held back for a flight: the counter shows less than the balance.</summary>
    public bool OwesCoins => IsPaying || coinTally.IsOwed;

    /// <summary>Counts the landings at once: the rewards flying before one no longer hold the money in sight after it.</summary>
    private int sightings;

    /// <summary>
    /// What flying icons keep off: the bar and the clock, as they burst, the bar's figures and the words beside the clock and
    /// over the city all the way, and the plates of the beds and the rank beside the money, and the visitor's portrait beside
    /// the clock, as they climb to it.
    /// </summary>
    private ResourceAnimEffCom.Counter Counter => new(Ceiling, WordsKeptClear, OtherPlatesLeft);

    private float OtherPlatesLeft => new[]
        {
            m_panel.PrisonerContainer, m_panel.OfficialContainer, Mgr.uiMgr.Get<MainPanel>()?.m_panel.FairyButton.Owner,
        }
        .OfType<SceneObject>().Where(plate => plate.IsActive).Select(plate => plate.Area.ScreenRect.Min.X)
        .DefaultIfEmpty(float.PositiveInfinity).Min();

    /// <summary>
    /// How high on the screen coins may burst: below the bar's plates and the clock under them, whose hour a burst would hide.
    /// </summary>
    public float Ceiling => new[]
        {
            m_panel.EconomyContainer, m_panel.PrisonerContainer, m_panel.OfficialContainer,
            Mgr.uiMgr.Get<MainPanel>()?.m_panel.ActivittTimeBtn.Owner,
        }
        .Where(plate => plate?.IsActive == true).Select(plate => plate!.Area.ScreenRect.Min.Y).DefaultIfEmpty(Screen.Size.Y / 2)
        .Min();

    private IEnumerable<Rect> Figures() =>
        new[]
            {
                m_panel.CoinNumTxt, m_panel.TotalRewardNumTxt, m_panel.GemNumTxt, m_panel.OfficialLevelBuffTxt,
                m_panel.PrisonerNumTxt, m_panel.OfficialNumTxt,
            }
            .Where(figure => figure.Owner.IsActive && figure.Text.Length > 0).Select(figure => figure.WordsOnScreen)
            .Where(words => !words.IsEmpty);

    /// <summary>
    /// Brings the money into sight while a reward flies to it, even over a hearing or a tutorial that keeps the bar
    /// hidden, so that the player sees what was won; the gauges stay as the screen behind wants them.
    /// </summary>
    private async Routine ShowMoneyWhileRewardFlies()
    {
        var sighting = sightings;
        rewardsInFlight++;
        ShowParts();
        await Wait.Scaled(RewardInSightSeconds, m_go);
        if (sighting == sightings)
        {
            rewardsInFlight--;
            ShowParts();
        }
    }

    private void ShowParts()
    {
        var money = rewardsInFlight > 0 || moneyInSight || SumInSight;
        var gauges = isShown && !isPure && !SumInSight;
        m_go.SetActive(isShown || money);
        m_panel.EconomyContainer.SetActive(showsMoney || money);
        m_panel.PrisonerContainer.SetActive(gauges);
        m_panel.OfficialContainer.SetActive(gauges);
    }
}
