using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>
/// The lots and their bucket bear words only where the player reads their script, in the forms and phrase of the language;
/// elsewhere a charm stands in their place, so that no German or Korean player meets Chinese characters on them.
/// </summary>
public sealed class InscriptionTests
{
    [Theory]
    [InlineData("zh", "上上签", "下下签", "签")]
    [InlineData("zh-HK", "上上籤", "下下籤", "籤")]
    [InlineData("ja", "大吉", "凶", "籤")]
    [InlineData("de", "", "", "")]
    [InlineData("ko", "", "", "")]
    [InlineData("th", "", "", "")]
    public void TheLotsAreWrittenOnlyInAScriptTheirLanguageWrites(string language, string lucky, string unlucky, string bucket)
    {
        using var game = new GameSession(new SessionOptions { Opening = Opening.NoScene, Language = language });
        var draw = Mgr.uiMgr.Add<BallotGamePanel>();
        draw.SetOutItem("2,200,0.4,Alas");
        game.Step();

        Assert.Equal(
            [lucky, unlucky, bucket],
            [WordsOn(draw.signList[0]), WordsOn(draw.signList[^1]), WordsOn(draw.m_panel.SignBucket)]);
    }

    /// <summary>The words on a part, or "" when it shows its charm instead; it never shows both, nor neither.</summary>
    private static string WordsOn(SceneObject part)
    {
        var words = part.GetAllBelow<Label>(includeInactive: true)
            .Single(label => label.Owner.Name.StartsWith(BallotGamePanel.Words, StringComparison.Ordinal));
        var charm = words.Owner.Parent!.At(BallotGamePanel.Ornament);
        Assert.NotEqual(words.Text.Length > 0, charm.ActiveSelf);
        return words.Text.ReplaceLineEndings("");
    }
}
