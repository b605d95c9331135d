using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Game.Tests;

/// <summary>What the coins of a notice, and those of a sum flying beside them, bring to the counter.</summary>
public sealed class NoticeSumTests : HudTest
{
    private const int Income = 80;

    /// <summary>
    /// The hour's coins and a release's from the city, or the hour's and the salary's, are in the air together: each flight's
    /// coins bring its own sum and no share of the other's, so that "+80" under the clock is what its coins add to the counter.
    /// </summary>
    [Theory]
    [InlineData("release", 8)]
    [InlineData("salary", 8)]
    public void EachFlightsCoinsBringItsOwnSum(string beside, int other)
    {
        EnterAndWaitForTheHud(Morning);
        var before = Player.GetCurrentCityCoin();
        Hud.AddBuildRewardMoney(Income);
        if (beside == "salary")
        {
            Hud.AddOfficialRewardMoney(other);
        }

        Session.RunUntil(() => Icons().Count > 0, 3);
        var income = Icons().ToHashSet();
        var seconds = new HashSet<SceneObject>();
        if (beside != "salary")
        {
            // A sum from the city, such as a release's, sets out just after the hour's.
            Session.Step();
            Player.AddCoin(other, new Vector3(0, -300, 0), needAnim: true);
            Session.Step();
            seconds.UnionWith(Icons().Where(icon => !income.Contains(icon)));
        }
        else
        {
            // The salary's coins set out in the same frame from the notice below the income's.
            var lowest = income.Min(icon => icon.Area.ScreenRect.Center.Y);
            seconds.UnionWith(income.Where(icon => icon.Area.ScreenRect.Center.Y < lowest + 1));
            income.ExceptWith(seconds);
        }

        Assert.NotEmpty(seconds);
        for (var frame = 0; frame < 300 && Icons().Count > 0; frame++)
        {
            var (landedIncome, landedOther) = (Landed(income), Landed(seconds));
            var due = Due(Income, landedIncome, income.Count) + Due(other, landedOther, seconds.Count);
            var rise = Shown() - before;
            Assert.True(
                rise <= due,
                $"frame {frame}: the counter rose {rise} with {landedIncome} of the income's {income.Count} coins landed"
                + $" and {landedOther} of the {beside}'s {seconds.Count}");
            Session.Step();
        }

        Session.Run(1);
        Assert.Equal(Income + other, Shown() - before);
    }

    /// <summary>
    /// Coins picked up in the city while a lesson hides the counter had no counter to fly to: their sum went with the next
    /// coins that flew, and the hour's "+80" brought 88. They fly when the counter is seen again, and the hour's bring 80.
    /// </summary>
    [Fact]
    public void CoinsPaidUnderALessonFlyOnTheirOwnWhenTheCounterIsSeen()
    {
        Session.EnterSittingCourt();
        FeatureTutorial.Named("clean").Begin(Session);
        var paid = false;
        for (var i = 0; i < 400 && TutorialFollower.Overlay is not null; i++)
        {
            Session.FollowTutorial();
            if (!paid && !TopBar.CoinNumTxt.Owner.IsActive)
            {
                CityCom.DropCoins(8, Director.GetScreenCenter());
                paid = true;
            }
        }

        Assert.True(paid, "the lesson never hid the counter");
        Assert.True(
            Session.TryRunUntil(() => Icons().Count == 0 && Shown() == Player.GetCurrentCityCoin(), 10),
            $"after the lesson the counter stands at {Shown()} of {Player.GetCurrentCityCoin()}");
        var before = Shown();
        Hud.AddBuildRewardMoney(Income);
        Session.RunUntil(() => Icons().Count > 0, 3);
        var income = Icons().ToHashSet();
        for (var frame = 0; frame < 300 && Icons().Count > 0; frame++)
        {
            var rise = Shown() - before;
            var due = Due(Income, Landed(income), income.Count);
            Assert.True(rise <= due, $"frame {frame}: the counter rose {rise} for the hour");
            Session.Step();
        }

        Assert.Equal(Income, Shown() - before);
    }

    private static int Due(int sum, int landed, int icons) => (int)Math.Ceiling((double)sum * landed / icons);

    private static int Landed(HashSet<SceneObject> icons) => icons.Count(icon => !icon.IsAlive() || !icon.IsActive);

    private static int Shown() => int.Parse(
        new string([.. TopBar.CoinNumTxt.Text.Where(char.IsAsciiDigit)]), System.Globalization.CultureInfo.InvariantCulture);

    private static List<SceneObject> Icons() =>
        [.. TopBar.CoinPrefab.Parent!.Children.Where(icon =>
            icon != TopBar.CoinPrefab && icon != TopBar.GemPrefab && icon.IsActive)];
}
