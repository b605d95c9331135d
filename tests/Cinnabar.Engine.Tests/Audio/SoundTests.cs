namespace Cinnabar.Engine.Tests;

public sealed class SoundTests : EngineTest
{
    private const int ClipSamples = SoundClip.SampleRate / 10 * SoundClip.Channels;

    private readonly SoundClip quarter = new(0.1f, () => [.. Enumerable.Repeat((short)(short.MaxValue / 4), ClipSamples)]);

    [Fact]
    public async Task SourcesAddUpAndOnlyLoopsOutlastTheirClip()
    {
        await quarter.Samples.ConfigureAwait(true);
        var once = Playing(loop: false);
        var loop = Playing(loop: true);
        Assert.Equal(0.5f, LastOfNextClipLength(), 0.001f);
        Assert.Equal(0.25f, LastOfNextClipLength(), 0.001f);

        Host.Run(0.2);
        Assert.Equal((false, true), (once.IsPlaying, loop.IsPlaying));

        loop.Volume = 0;
        Assert.Equal(0, LastOfNextClipLength());
        loop.Volume = 1;
        loop.Owner.SetActive(false);
        Assert.Equal(0, LastOfNextClipLength());
    }

    private SoundSource Playing(bool loop)
    {
        var source = SceneObject.Create("Sound").Add(new SoundSource { Clip = quarter, Loop = loop });
        source.Play();
        return source;
    }

    private float LastOfNextClipLength()
    {
        var samples = new float[ClipSamples];
        World.System<SoundMixer>().Mix(samples);
        return samples[^1];
    }
}
