using Cinnabar.Content;

namespace Cinnabar.Game.Tests;

public sealed class SoundLibraryTests
{
    [Theory]
    [InlineData("Bgm_1")]
    [InlineData("tamsel_tap")]
    [InlineData("tamsel_coins_collect")]
    [InlineData("tamsel_window_open")]
    [InlineData("moneyDrop")]
    [InlineData("upgrade")]
    [InlineData("chickenCrow")]
    public async Task AClipIsAsLongAsItSaysQuietlyMixedAndWithoutAClickAtItsEnds(string name)
    {
        var clip = GameContent.Catalog.Need<SoundClip>($"Audio/{name}");
        var samples = await clip.Samples.ConfigureAwait(true);

        Assert.Equal(clip.Length, (float)samples.Length / SoundClip.Channels / SoundClip.SampleRate, 0.001f);
        Assert.InRange(samples.Max(sample => Math.Abs((float)sample)) / short.MaxValue, 0.15f, 0.4f);
        Assert.InRange(Math.Abs(samples[0] - samples[^SoundClip.Channels]), 0, short.MaxValue / 200);
    }
}
