namespace Cinnabar.Game.Tests;

/// <summary>
/// The first hour as the bot plays it, on seeds where several prisoners are let go at once: nobody stands inside anybody
/// for longer than it takes to pass, at the exit nor on the way home.
/// </summary>
public sealed class FirstHourCrowdTests
{
    [Theory]
    [InlineData(227, "fr")]
    [InlineData(211, "en")]
    public void NobodyStandsInAnother(int seed, string language) =>
        FirstHour.PlayWatched<Crowding>(seed, language, crowding => crowding.Faults);

    // Drivers home from the yard and those let go, who all make for one point to leave the scene, are taken away as they come
    // near it: they stood on it together, one inside the other, until the next look at whether they had arrived.
    [Theory]
    [InlineData(223, "de")]
    [InlineData(227, "fr")]
    [InlineData(211, "en")]
    public void NobodyStandsOnTopOfAnother(int seed, string language) =>
        FirstHour.PlayWatched<Stacking>(seed, language, stacking => stacking.Faults);
}
