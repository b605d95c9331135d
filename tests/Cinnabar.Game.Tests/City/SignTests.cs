using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

public sealed class SignTests
{
    /// <summary>The least size at which a plot's name still reads from the overview.</summary>
    private const float Legible = 34;

    // A plot's name reads from the overview in every language: the board widens for a long one, such as "Cellule de la
    // Terre", rather than shrink it to two tiny lines, and every name fits its plate.
    [Theory]
    [InlineData("en")]
    [InlineData("fr")]
    [InlineData("de")]
    [InlineData("ru")]
    public void EveryPlotsNameStandsAtALegibleSize(string language)
    {
        using var game = new GameSession(new SessionOptions { Opening = Opening.NoScene, Language = language });
        game.EnterCity();
        game.Step();

        Assert.NotEmpty(UnlockSignalCom.Standing);
        Assert.All(UnlockSignalCom.Standing.Where(sign => sign.nameTxt.Text.Length > 0), sign =>
        {
            var (name, block) = (sign.nameTxt, sign.nameTxt.Block);
            Assert.True(block.FontSize >= Legible && block.FitsIn(name.Area.Size), $"\"{name.Text}\" at {block.FontSize}");
        });
    }
}
