/*
 * Registers the game's clips in the catalog as factories. The music is streamed from a composed
 * score, while effects are mixed into a track that Finish scales to the clip's peak, so gains
 * inside an effect only balance its notes against each other. Random sources have fixed seeds,
 * which makes each render repeatable.
 */
using Cinnabar.Engine.Audio;
using static Cinnabar.Content.Sounds.Instruments;

namespace Cinnabar.Content.Sounds;

/// <summary>
/// Every clip of the game. Sources play at full volume or not at all, so each clip's peak is its place in the mix.
/// </summary>
internal static class SoundLibrary
{
    [AssetSet]
    private static void Register(AssetCatalog catalog)
    {
        catalog.Add("Audio/Bgm_1", () =>
        {
            // Composed outside the stream's factory, so that streams of this clip share one score.
            var score = Music.Compose();
            return SoundClip.Streamed(score.Seconds, () => Music.Play(score));
        });
        Add("chickenCrow", Rooster.Seconds, Rooster.Render);
        AddEffect("tamsel_tap", 0.16f, 0.3f, Tap);
        AddEffect("tamsel_coins_collect", 1, 0.26f, track => Jingle(track, coins: 11, gap: 0.045f, climb: 70));
        AddEffect("moneyDrop", 0.7f, 0.24f, track => Jingle(track, coins: 4, gap: 0.08f, climb: -140));
        AddEffect("upgrade", 1.3f, 0.34f, Chime);
        AddEffect("tamsel_window_open", 0.6f, 0.22f, Unroll);

        void Add(string name, float seconds, Func<short[]> render) =>
            catalog.Add($"Audio/{name}", () => new SoundClip(seconds, render));

        // One length sizes both clip and track; notes and echo ringing past it are lost.
        void AddEffect(string name, float seconds, float peak, Func<Track, Track> play) =>
            Add(name, seconds, () => play(new Track(seconds)).Finish(peak));
    }

    private static Track Tap(Track track) => track.Add(0, WoodBlock(Pitch(8))).Add(0, WoodBlock(Pitch(0)), 0.5f);

    private static Track Jingle(Track track, int coins, float gap, float climb)
    {
        var chance = new Random(coins);
        for (var i = 0; i < coins; i++)
        {
            var hertz = 2300 + i * climb + chance.NextSingle() * 600;
            // The jitter stays below 0.6 of a gap, so coins keep their order. With 11 coins the
            // gain falls from 1 to about 0.45, and the last starts by 0.48 s.
            track.Add((i + chance.NextSingle() * 0.6f) * gap, Coin(hertz), 1 - 0.6f * i / coins, chance.NextSingle() - 0.5f);
        }

        return track.InHall(0.25f);
    }

    private static Track Chime(Track track)
    {
        int[] steps = [5, 7, 8, 10];
        for (var i = 0; i < steps.Length; i++)
        {
            track.Add(i * 0.065f, Bell(Pitch(steps[i]), 1), 0.6f + i * 0.1f, i * 0.2f - 0.3f);
        }

        return track.Add(0, Zither(Pitch(0), 1), 0.7f).InHall(0.4f);
    }

    private static Track Unroll(Track track)
    {
        var noise = new Random(1);
        var paper = new Resonator(2400, width: 1800);
        // The resonator remembers earlier samples, so each rustle needs its own.
        var rustle = Note(0.22f, time => paper.Next(noise.NextSingle() * 2 - 1) * Rise(time, 0.14f) * Rise(0.22f - time, 0.08f));
        // The block knocks at 0.19 s, just before the rustle ends at 0.22 s.
        return track.Add(0, rustle).Add(0.19f, WoodBlock(Pitch(3)), 0.6f).InHall(0.2f);
    }
}
