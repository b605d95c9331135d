using static Cinnabar.Content.Sounds.Instruments;

namespace Cinnabar.Content.Sounds;

/// <summary>What each player makes of a line of cells.</summary>
internal sealed partial class Passage
{
    /// <summary>The zither plays a tune in octaves: the thumb on the lower string, the finger on the note.</summary>
    public Passage Zither(string tune, float gain, float pan, int octave = 0)
    {
        foreach (var (cell, step, length) in Notes(tune))
        {
            Pluck(cell, step + 5 * octave - 5, gain * 0.85f, pan - 0.1f);
            Pluck(cell + 0.04f, step + 5 * octave, length > 2 ? gain : gain * 0.75f, pan);
        }

        return this;
    }

    public Passage Flute(string tune, float gain, float pan, int octave = 1)
    {
        foreach (var (cell, step, length) in Notes(tune))
        {
            var hertz = Pitch(step + 5 * octave);
            Play(cell, $"flute {hertz:F1} {length}", () => Instruments.Flute(hertz, length * beat / 2 - 0.05f), gain, pan);
        }

        return this;
    }

    /// <summary>The fiddle slides into a note that follows another closely and lies a leap away.</summary>
    public Passage Fiddle(string tune, float gain, float pan, int octave = 0)
    {
        var (lastStep, lastEnd) = (int.MinValue, int.MinValue);
        foreach (var (cell, step, length) in Notes(tune))
        {
            var hertz = Pitch(step + 5 * octave);
            var from = cell == lastEnd && Math.Abs(step - lastStep) >= 2 ? Pitch(lastStep + 5 * octave) : 0;
            Play(
                cell, $"fiddle {hertz:F1} {length}", () => Instruments.Fiddle(hertz, length * beat / 2 - 0.04f, from), gain, pan);
            (lastStep, lastEnd) = (step, cell + length);
        }

        return this;
    }

    public Passage Bells(string tune, float gain, float pan, int octave = 1)
    {
        foreach (var (cell, step, _) in Notes(tune))
        {
            var hertz = Pitch(step + 5 * octave);
            Play(cell, $"bell {hertz:F1}", () => Bell(hertz, 3.5f), gain, pan);
        }

        return this;
    }

    /// <summary>
    /// A chord for each bar, broken on the zither. <paramref name="roots"/> holds a root for each bar; a figure names the
    /// beats of the bar and the steps above the root.
    /// </summary>
    public Passage Chords(string roots, (float Beat, int Above)[] figure, float gain, int octave = -1)
    {
        foreach (var (bar, root) in Roots(roots, octave))
        {
            Pluck(bar * CellsPerBar, root, gain * 1.6f, -0.2f);
            foreach (var (offset, above) in figure)
            {
                Pluck(bar * CellsPerBar + offset * 2, root + above, gain, -0.4f);
            }
        }

        return this;
    }

    /// <summary>The mouth organ breathes a chord of root, fifth and octave through each bar.</summary>
    public Passage Organ(string roots, float gain, int octave = 0)
    {
        foreach (var (bar, root) in Roots(roots, octave))
        {
            float[] chord = [Pitch(root), Pitch(root + 3), Pitch(root + 5), Pitch(root + 7)];
            Play(bar * CellsPerBar - 1, $"organ {chord[0]:F1}", () => MouthOrgan(chord, beat * 4 * 1.35f), gain, 0.3f);
        }

        return this;
    }

    /// <summary>Wood block ('x' high, 'o' low) or drum ('O' struck, 'o' touched) by cell; bar patterns take turns.</summary>
    public Passage Knock(string patterns, float gain) => Beat(patterns, gain, 0.55f, "block", hit => hit is 'x' or 'X'
        ? () => WoodBlock(Instruments.Pitch(8))
        : () => WoodBlock(Instruments.Pitch(5)));

    public Passage Drum(string patterns, float gain) =>
        Beat(patterns, gain, -0.1f, "drum", hit => hit == 'O' ? () => Instruments.Drum(92) : () => Instruments.Drum(88));

    /// <summary>A run up the strings, one cell long, that leads into what follows.</summary>
    public Passage Sweep(float cell, int fromStep, float gain)
    {
        for (var i = 0; i < 8; i++)
        {
            Pluck(cell + i / 8f, fromStep + i, gain * (0.6f + i * 0.1f), -0.5f + i * 0.12f);
        }

        return this;
    }

    private Passage Beat(string patterns, float gain, float pan, string player, Func<char, Func<float[]>> sound)
    {
        var bars = patterns.Split(' ');
        for (var bar = 0; bar < Bars; bar++)
        {
            var pattern = bars[bar % bars.Length];
            for (var cell = 0; cell < pattern.Length; cell++)
            {
                if (pattern[cell] != '.')
                {
                    var hit = pattern[cell];
                    Play(bar * CellsPerBar + cell, $"{player} {hit}", sound(hit), gain * (char.IsUpper(hit) ? 1 : 0.6f), pan);
                }
            }
        }

        return this;
    }

    private IEnumerable<(int Bar, int Root)> Roots(string roots, int octave) =>
        Notes(roots).Select((note, bar) => (bar, note.Step + 5 * octave));

    private void Pluck(float cell, int step, float gain, float pan)
    {
        var hertz = Pitch(step);
        Play(cell, $"zither {hertz:F1}", () => Instruments.Zither(hertz, 3), gain, pan);
    }
}
