using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

public sealed class HearingTagTests
{
    /// <summary>The share of a figure's height, from its top, that is taken here for its head and hat.</summary>
    private const float HeadShare = 0.4f;

    // The parties' tags stand under them, beside the guards: "Bao le boucher" lay on a guard's head, and read as his name.
    // No tag lies on anyone's head, in the languages whose names run longest, and each stays below its own party.
    [Theory]
    [InlineData("fr", 1)]
    [InlineData("en", 1)]
    [InlineData("de", 1)]
    [InlineData("fr", 54)]
    [InlineData("ru", 54)]
    public void NoPartysTagLiesOnAHead(string language, int id)
    {
        using var game = new GameSession(new SessionOptions { Opening = Opening.NoScene, Language = language });
        game.EnterSittingCourt();
        var hearing = game.Hear(DicStatic.GetEvtById(id));
        game.Run(1);
        var camera = Camera.Main!;
        var court = CityCom.inst.court;
        var figures = court.soldiers.Cast<BasePeopleCom>().Concat(hearing.FiguresOfTheCourt()).Distinct()
            .Select(figure => CourtPanel.DrawnRect(figure, camera)).Where(drawn => !drawn.IsEmpty).ToList();
        var heads = figures.ConvertAll(drawn =>
            drawn with { Min = drawn.Min with { Y = drawn.Max.Y - (drawn.Height * HeadShare) } });
        var tags = hearing.m_panel.peopleImgRoot.Children.Where(tag => tag.IsActive).ToList();
        Assert.Equal(2, tags.Count);
        Assert.All(tags, tag =>
        {
            var (name, drawn) = (tag.At<Label>("ShowTxt").Text, tag.Area.ScreenRect);
            Assert.True(!heads.Exists(drawn.Overlaps), $"\"{name}\" at {drawn} on a head: {string.Join(", ", heads)}");
        });
        foreach (var (tag, party) in tags.Zip(new[] { hearing.A!, hearing.B! }))
        {
            Assert.True(tag.Area.ScreenRect.Max.Y <= CourtPanel.DrawnRect(party, camera).Center.Y, tag.At<Label>("ShowTxt").Text);
        }
    }
}
