using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Game.Tests;

/// <summary>Where the hour's income notice stands, and while what it hides.</summary>
public sealed class IncomeNoticeTests : HudTest
{
    private const int Income = 120;

    /// <summary>
    /// The Quests panel's roof comes down beside the clock: a notice shown when it opened would stand half under it. It hides
    /// with its time still, and comes back for the rest of that time when the panel has gone.
    /// </summary>
    [Fact]
    public void ANoticeHidesUnderAPanelOpenedAfterItAndComesBackWhenItCloses()
    {
        EnterAndWaitForTheHud(Morning);
        Hud.AddBuildRewardMoney(Income);
        Session.Run(0.8);
        Assert.Single(Notices());

        var quests = Open<QuestPanel>(Buttons.QuestListBtn);
        Assert.Empty(Notices());
        Session.Run(6);
        Assert.Empty(Notices());

        Session.Click(quests.m_panel.CloseBtn);
        Session.RunUntil(() => !IsOpen<QuestPanel>(), 2);
        Session.Step();
        Assert.Single(Notices());
        Session.Run(4);
        Assert.Empty(Notices());
    }

    /// <summary>
    /// The hour's coins burst beside the clock and hover there a moment: the sign of the plot beside the clock was buried
    /// under them every hour. The notices go down until the place where their coins burst is clear of it.
    /// </summary>
    [Fact]
    public void TheHoursCoinsBurstClearOfTheSigns()
    {
        EnterAndWaitForTheHud(Morning);
        var camera = Camera.Main!;
        Hud.AddBuildRewardMoney(Income);
        Session.RunUntil(() => Icons().Count > 0, 3);
        var signs = UnlockSignalCom.Standing.Select(sign => sign.NameOnScreen(camera)).Where(name => !name.IsEmpty).ToList();
        Assert.NotEmpty(signs);

        // From the sum they burst outwards, and then hover where they burst before they climb past the clock: a coin that
        // stands still over a sign lies on it.
        var buried = 0;
        var last = new Dictionary<SceneObject, Rect>();
        for (var i = 0; i < 100 && Icons().Count > 0; i++)
        {
            Session.Step();
            var now = Icons().ToDictionary(icon => icon, icon => icon.Area.ScreenRect);
            buried += now.Count(icon => last.TryGetValue(icon.Key, out var before) && before == icon.Value
                && signs.Exists(name => !name.Intersect(icon.Value).IsEmpty));
            last = now;
        }

        Assert.Equal(0, buried);
    }

    /// <summary>
    /// The visitor's portrait stands in the clock's row with what is left of her stay under it: the hour's coins burst beside
    /// the clock and climbed straight through it, hiding the count the player races.
    /// </summary>
    [Fact]
    public void TheHoursCoinsKeepOffTheVisitorsCountdown()
    {
        EnterAndWaitForTheHud(Morning);
        Session.RunUntil(() => Buttons.FairyButton.Owner.IsActive, 120);
        Session.Run(0.5);
        Hud.AddBuildRewardMoney(Income);
        Session.RunUntil(() => Icons().Count > 0, 3);
        var guest = Buttons.FairyButton.Owner.Area.ScreenRect;
        var hidden = new List<Rect>();
        for (var i = 0; i < 100 && Icons().Count > 0; i++)
        {
            Session.Step();
            hidden.AddRange(Icons().Select(icon => icon.Area.ScreenRect).Where(icon => icon.Overlaps(guest)));
        }

        Assert.True(hidden.Count == 0, $"coins over the visitor's countdown at {guest}: {string.Join(", ", hidden.Take(3))}");
    }

    /// <summary>
    /// The hour's coins burst beside the clock and climbed straight up from there into the plate of the beds, crossing it and
    /// its figure on their way to the money (German). They climb left of it, between the clock and the bar's other plates.
    /// </summary>
    [Fact]
    public void TheHoursCoinsKeepOffTheBedsAndTheRank()
    {
        EnterAndWaitForTheHud(Morning);
        var bar = Mgr.uiMgr.Get<TopPanel>()!.m_panel;
        var plates = new[] { bar.PrisonerContainer, bar.OfficialContainer, Buttons.ActivittTimeBtn.Owner }
            .Select(plate => plate.Area.ScreenRect).ToList();
        Hud.AddBuildRewardMoney(Income);
        Session.RunUntil(() => Icons().Count > 0, 3);
        var crossing = new List<Rect>();
        for (var i = 0; i < 100 && Icons().Count > 0; i++)
        {
            Session.Step();
            // A coin is round: its turn widens its box, not what is drawn.
            crossing.AddRange(Icons().Select(Disc).Where(coin => plates.Exists(plate => Reaches(coin, plate)))
                .Select(coin => Rect.Around(coin.Centre, new Vector2(coin.Radius * 2))));
        }

        Assert.True(crossing.Count == 0, $"coins over {string.Join(", ", plates)}: {string.Join(", ", crossing.Take(3))}");
    }

    /// <summary>
    /// Coins earned in the city flew straight to the money across the hour and the visitor's countdown (German: over "Hour of
    /// the Snake"); the hour's own coins climb past the clock. On no frame does any coin, from the notice or from a spot on the
    /// screen, lie on a word of the HUD but the money and its rate, which it lands on and shrinks off.
    /// </summary>
    [Theory]
    [InlineData(null, null)]
    [InlineData(-300f, 500f)]
    [InlineData(0f, 500f)]
    [InlineData(300f, 600f)]
    [InlineData(200f, 0f)]
    [InlineData(-400f, -400f)]
    public void NoCoinCrossesAWordOfTheHud(float? x, float? y)
    {
        EnterAndWaitForTheHud(Morning);
        Session.RunUntil(() => Buttons.FairyButton.Owner.IsActive, 120);
        Session.Run(0.5);
        if (x is { } across && y is { } up)
        {
            var ground = Camera.Main!.RayThrough(new Vector2(across, up));
            CityCom.DropCoins(30, ground.Origin + (ground.Direction * (-ground.Origin.Y / ground.Direction.Y)));
        }
        else
        {
            Hud.AddBuildRewardMoney(Income);
        }

        Session.RunUntil(() => Icons().Count > 0, 3);
        var bar = Mgr.uiMgr.Get<TopPanel>()!.m_panel;
        HashSet<Label> landing = [bar.CoinNumTxt, bar.TotalRewardNumTxt, bar.GemNumTxt];
        var crossing = new List<string>();
        for (var i = 0; i < 200 && Icons().Count > 0; i++)
        {
            Session.Step();
            var words = bar.Owner.GetAllBelow<Label>().Concat(Buttons.TopRoot.At("Left").GetAllBelow<Label>())
                .Where(label => label.Owner.IsActive && label.Text.Length > 0 && !landing.Contains(label))
                .Select(label => (label.Text, Box: label.WordsOnScreen)).Where(word => !word.Box.IsEmpty).ToList();
            crossing.AddRange(Icons().Select(Disc).Where(coin => coin.Radius > 1).SelectMany(coin =>
                words.Where(word => Reaches(coin, word.Box)).Select(word => $"{i}: {coin.Centre} on {word.Text}")));
        }

        Assert.True(crossing.Count == 0, $"{crossing.Count}: {string.Join(", ", crossing.Take(3))}");
    }

    /// <summary>
    /// The lesson of the night keeps the clock in sight, and once kept the bar hidden: the hour's notice came in under the clock
    /// with no counter to fly to, and the counter stood still until the lesson was over. The notice never shows without the
    /// counter, and its coins fly from it when the two are seen together.
    /// </summary>
    [Fact]
    public void AnHoursNoticeWaitsForAHiddenCounter()
    {
        Session.EnterSittingCourt();
        FeatureTutorial.Named("night").Begin(Session);
        var counter = Mgr.uiMgr.Get<TopPanel>()!.m_panel.CoinNumTxt;
        var (paid, told, flew) = (false, false, false);
        for (var i = 0; i < 400 && TutorialFollower.Overlay is not null; i++)
        {
            Session.FollowTutorial();
            if (!paid && Buttons.TopRoot.IsActive)
            {
                Hud.AddBuildRewardMoney(Income);
                paid = true;
            }

            Watch();
        }

        Assert.True(paid, "the lesson never showed the clock");

        // The player sleeps, as the lesson offers: the night's takings and the hour's both come in when the morning does.
        Session.ClickWhenShown(Session.RunUntilOpen<BonusPanel>().m_panel.RewardBtn);
        for (var i = 0; i < 3000 && counter.Text != StringUtils.GetAmountStr(Player.GetCurrentCityCoin()); i++)
        {
            Session.Step();
            Watch();
        }

        Assert.True(told, "the income was never told");
        Assert.True(flew, "no coins flew from the notice");
        Assert.Equal(StringUtils.GetAmountStr(Player.GetCurrentCityCoin()), counter.Text);

        void Watch()
        {
            var where = TutorialFollower.Overlay is null ? "the night" : TutorialFollower.Whereabouts;
            Assert.False(Notices().Count > 0 && !counter.Owner.IsActive, $"a notice shows under {where} without the counter");
            told |= Notices().Count > 0;
            flew |= Notices().Count > 0 && Icons().Count > 0;
        }
    }

    private static (Vector2 Centre, float Radius) Disc(SceneObject icon) =>
        (icon.Area.ScreenRect.Center, icon.Area.Size.X * icon.Parent!.Scale.X * icon.LocalScale.X / 2);

    private static bool Reaches((Vector2 Centre, float Radius) coin, Rect plate) =>
        Vector2.Distance(coin.Centre, Vector2.Clamp(coin.Centre, plate.Min, plate.Max)) < coin.Radius;

    private static List<SceneObject> Icons()
    {
        var bar = Mgr.uiMgr.Get<TopPanel>()!.m_panel;
        return [.. bar.CoinPrefab.Parent!.Children.Where(icon =>
            icon != bar.CoinPrefab && icon != bar.GemPrefab && icon.IsActive)];
    }

    private static List<SceneObject> Notices() =>
        [.. Buttons.rewardPerHour.Parent!.Children.Where(child =>
            child.IsActive && child.Name.StartsWith("rewardPerHour(", StringComparison.Ordinal))];
}
