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
}
