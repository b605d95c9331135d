/*
 * Checks short clips and the long music track by their samples and, for the music, by its written
 * score as well. Samples are interleaved, Channels values to a frame and Rate frames to a second,
 * so every length and offset here is counted in whole frames.
 */
using Cinnabar.Content;
using Cinnabar.Content.Sounds;

namespace Cinnabar.Game.Tests;

public sealed class SoundLibraryTests
{
    private const int Rate = SoundClip.SampleRate;
    private const int Channels = SoundClip.Channels;

    [Theory]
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

        Assert.Equal(clip.Length, (float)samples.Length / Channels / Rate, 0.001f);
        // The cast to float comes before Abs, which would throw on the lowest short. The lower
        // bound catches a silent clip.
        Assert.InRange(samples.Max(sample => Math.Abs((float)sample)) / short.MaxValue, 0.15f, 0.4f);
        // Compares the first channel of the first and last frames; the integer division allows a
        // difference of 163.
        Assert.InRange(Math.Abs(samples[0] - samples[^Channels]), 0, short.MaxValue / 200);
    }

    [Fact]
    public void TheMusicRunsTenMinutesAndNoStretchOfItComesTwice()
    {
        var clip = GameContent.Catalog.Need<SoundClip>("Audio/Bgm_1");
        var score = Music.Compose();
        Assert.True(clip.IsStreamed);
        Assert.Equal(score.Seconds, clip.Length);
        Assert.InRange(score.Seconds, 600, 900);

        // Every eight seconds of the score, from each note on, written as what is played and when: two alike would be a repeat.
        const float Stretch = 8;
        // TakeWhile below stops at the first note past the stretch, so the notes must be in order
        // of time.
        var notes = score.Written.OrderBy(note => note.Time).ToList();
        var seen = new Dictionary<string, float>();
        for (var i = 0; i < notes.Count && notes[i].Time + Stretch <= score.Seconds; i++)
        {
            var start = notes[i].Time;
            // Times are taken from the stretch's own start, so a repeat matches wherever it falls,
            // and sorting makes the order of simultaneous notes irrelevant.
            var stretch = string.Join(
                ";",
                notes.Skip(i).TakeWhile(note => note.Time < start + Stretch).Select(note => $"{note.Time - start:F2} {note.Name}")
                    .Order());
            // The message reads seen[stretch] even on success, which works because TryAdd has run
            // first and the key exists.
            Assert.True(seen.TryAdd(stretch, start), $"The music at {start:F1} s repeats what it played at {seen[stretch]:F1} s");
        }
    }

    [Fact]
    public void TheMusicComesRoundAgainExactlyWithoutAClickAndUnderItsCeiling()
    {
        var score = Music.Compose();
        var opening = Read(Music.Play(score), seconds: 1);
        // Starts one second before the end, so the second half is what plays after the music comes
        // round.
        var seam = Read(Music.Play(score, from: score.Seconds - 1), seconds: 2);

        var again = seam[(Rate * Channels)..];
        Assert.InRange(opening.Zip(again).Max(pair => Math.Abs(pair.First - pair.Second)), 0, 2f / short.MaxValue);
        var steps = Enumerable.Range(Channels, seam.Length - Channels)
            .Select(i => Math.Abs(seam[i] - seam[i - Channels]))
            .ToList();
        // steps[k] compares sample k + Channels with the one a frame earlier, so this index is the
        // step from the last frame before the seam to the first after it.
        var jump = steps[Rate * Channels - Channels];
        Assert.InRange(jump, 0, steps.Max() / 4);
        Assert.InRange(seam.Max(MathF.Abs), 0.03f, 0.3f);
    }

    private static float[] Read(ISoundStream stream, float seconds)
    {
        var samples = new float[(int)(seconds * Rate) * Channels];
        stream.Read(samples);
        return samples;
    }
}
