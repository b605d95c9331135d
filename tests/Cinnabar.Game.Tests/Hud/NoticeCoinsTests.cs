namespace Cinnabar.Game.Tests;

/// <summary>
/// The coins an income notice sends to the counter lie on none of its words, nor on another notice's, from the frame they
/// appear: a burst over "+44" or over a long title hides what the notice is there to say.
/// </summary>
public abstract class NoticeCoins(string language) : HudTest(language)
{
    [Fact]
    public void TheCoinsOfANoticeNeverLieOnTheWordsOfANotice()
    {
        EnterAndWaitForTheHud(Morning);
        Hud.AddBuildRewardMoney(44);
        Hud.AddOfficialRewardMoney(1200);
        Hud.AddOutPrisonRewardMoney(30);
        List<string> covering = [];
        var seen = 0;
        for (var frame = 0; frame < 150; frame++)
        {
            Session.Step();
            var words = Words();
            foreach (var icon in TopBar.CoinPrefab.Parent!.Children.Where(icon => icon != TopBar.CoinPrefab && icon.IsActive))
            {
                seen++;
                var at = icon.Area.ScreenRect;
                covering.AddRange(words.Where(word => !word.Box.Intersect(at).IsEmpty)
                    .Select(word => $"frame {frame}: a coin at {at.Center} lies on \"{word.Text}\""));
            }
        }

        Assert.True(seen > 0, "no coins flew");
        Assert.True(covering is [], string.Join('\n', covering.Distinct().Take(8)));
    }

    private static List<(string Text, Rect Box)> Words() =>
        [.. IncomeNoticesShown().SelectMany(notice => notice.Subtree().Select(part => part.Get<Label>()))
            .OfType<Label>().Where(label => label.Owner.IsActive && label.Text.Length > 0)
            .Select(label => (label.Text, label.WordsOnScreen))];
}

public sealed class NoticeCoinsTests() : NoticeCoins("en");

public sealed class FrenchNoticeCoinsTests() : NoticeCoins("fr");
