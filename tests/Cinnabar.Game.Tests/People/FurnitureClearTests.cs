namespace Cinnabar.Game.Tests;

/// <summary>
/// The first hour as the bot plays it, buying furniture as it goes: nobody is drawn inside a wall, a bought item or a stool for
/// longer than a passing moment, also while items come under the feet of those in the cells.
/// </summary>
public sealed class FurnitureClearTests
{
    [Theory]
    [InlineData(251, "en")]
    [InlineData(257, "de")]
    public void NobodyStandsInTheFurniture(int seed, string language) =>
        FirstHour.PlayWatched<FurnitureWatch>(seed, language, watch => watch.Faults);
}
