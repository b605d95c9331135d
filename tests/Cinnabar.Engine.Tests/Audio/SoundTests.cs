/*
 * Checks what the mixer gives for whole and streamed clips, looping or not. The tests pull sound
 * by hand, one clip length at a time, and each pull moves the playing sources on. Constant levels
 * make the sums easy to foretell.
 */
using Cinnabar.Engine.Audio;

namespace Cinnabar.Engine.Tests;

public sealed class SoundTests : EngineTest
{
    /// <summary>
    /// Samples of all channels together in a tenth of a second, the length of both clips used here.
    /// </summary>
    private const int ClipSamples = SoundClip.SampleRate / 10 * SoundClip.Channels;

    private readonly SoundClip quarter = new(0.1f, () => [.. Enumerable.Repeat((short)(short.MaxValue / 4), ClipSamples)]);

    [Fact]
    public async Task SourcesAddUpAndOnlyLoopsOutlastTheirClip()
    {
        // The samples are made by a delegate and awaited, so that the first mix already finds
        // them.
        await quarter.Samples.ConfigureAwait(true);
        var once = Playing(loop: false);
        var loop = Playing(loop: true);
        // Two sources at a quarter add up to a half. The next pull lies beyond the end of the one
        // that does not loop, leaving a quarter.
        Assert.Equal(0.5f, LastOfNextClipLength(), 0.001f);
        Assert.Equal(0.25f, LastOfNextClipLength(), 0.001f);

        Host.Run(0.2);
        Assert.Equal((false, true), (once.IsPlaying, loop.IsPlaying));

        loop.Volume = 0;
        Assert.Equal(0, LastOfNextClipLength());
        // The volume goes back up so that the silence below can only come from the inactive owner.
        loop.Volume = 1;
        loop.Owner.SetActive(false);
        Assert.Equal(0, LastOfNextClipLength());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStreamedClipIsMadeAsItPlaysAndStopsAtItsLengthUnlessItLoops(bool loop)
    {
        var streamed = SoundClip.Streamed(0.1f, () => new Steady());
        var source = Playing(loop, streamed);
        var heard = 0f;
        var wanted = (loop ? 3 : 1) * ClipSamples * Steady.Level;

        // The stream is made on a thread of its own; wait for it, without counting on how fast it is. A loop plays on past
        // its length, and a clip that does not loop gives exactly its length, however long it is mixed.
        Assert.True(SpinWait.SpinUntil(() => (heard += NextClipLength().Sum()) >= wanted, TimeSpan.FromSeconds(20)));
        // One more clip length shows that a clip without a loop adds nothing after its end.
        heard += NextClipLength().Sum();
        Assert.True(loop || Math.Abs(heard - wanted) < 0.01f, $"{heard} was heard of a clip of {wanted}.");

        source.Stop();
        Assert.Equal(0, NextClipLength().Sum());
    }

    private SoundSource Playing(bool loop, SoundClip? clip = null)
    {
        var source = SceneObject.Create("Sound").Add(new SoundSource { Clip = clip ?? quarter, Loop = loop });
        source.Play();
        return source;
    }

    private float LastOfNextClipLength() => NextClipLength()[^1];

    private float[] NextClipLength()
    {
        var samples = new float[ClipSamples];
        World.System<SoundMixer>().Mix(samples);
        return samples;
    }

    private sealed class Steady : ISoundStream
    {
        /// <summary>
        /// A quarter is exact in binary, so adding up thousands of samples brings in no rounding
        /// error.
        /// </summary>
        public const float Level = 0.25f;

        public void Read(Span<float> samples) => samples.Fill(Level);
    }
}
