using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>The lots and their bucket are inscribed in Chinese in every language, in the forms that its script writes.</summary>
public sealed class InscriptionTests
{
    [Theory]
    [InlineData("zh", "上上签", "签")]
    [InlineData("zh-HK", "上上籤", "籤")]
    [InlineData("ja", "上上籤", "籤")]
    [InlineData("de", "上上签", "签")]
    public void TheLuckyStickAndTheBucketAreWrittenInTheLanguagesForms(string language, string lucky, string bucket)
    {
        using var game = new GameSession(new SessionOptions { Opening = Opening.NoScene, Language = language });
        var draw = Mgr.uiMgr.Add<BallotGamePanel>();
        draw.SetOutItem("2,200,0.4,Alas");
        game.Step();

        Assert.Equal(lucky, WordsOn(draw.signList[0]));
        Assert.Equal(bucket, WordsOn(draw.m_panel.SignBucket));
    }

    private static string WordsOn(SceneObject part) =>
        part.GetAllBelow<Label>(includeInactive: true).Single(label => label.Owner.Name == "Inscription").Text
            .ReplaceLineEndings("");
}
