namespace Cinnabar.Content.Sounds;

/// <summary>
/// A stretch of the music in one key and one tempo, written out for its players. Tunes are strings of cells, two to a beat
/// and eight to a bar: u v w x y are 1 2 3 5 6 of the octave below, 1 2 3 5 6 the five notes of the scale, a b c d e the octave
/// above; '-' holds the note and '.' is a rest. Spaces between bars are only for the eye.
/// </summary>
/// <param name="key">The pitch in hertz of the scale's 1.</param>
/// <param name="beat">The length of a beat in seconds.</param>
internal sealed partial class Passage(Score score, Random touch, float start, float beat, float key, int bars)
{
    public const int CellsPerBar = 8;

    private const string Scale = "uvwxy12356abcde";
    private static readonly int[] semitones = [0, 2, 4, 7, 9];

    public float End => At(bars * CellsPerBar);

    public int Bars => bars;

    /// <summary>The notes of a tune: the cell each begins on, its step of the scale from 1, and its length in cells.</summary>
    public static IEnumerable<(int Cell, int Step, int Length)> Notes(string tune)
    {
        var cells = tune.Replace(" ", "", StringComparison.Ordinal);
        for (var i = 0; i < cells.Length; i++)
        {
            if (cells[i] is '-' or '.')
            {
                continue;
            }

            var at = Scale.IndexOf(cells[i], StringComparison.Ordinal);
            var step = at >= 0 ? at - 5 : throw new FormatException($"'{cells[i]}' is no note.");
            yield return (i, step, 1 + cells.Skip(i + 1).TakeWhile(c => c == '-').Count());
        }
    }

    /// <summary>
    /// The tune as a player decorates it the second time: the last cell of a long note before a leap passes through the note
    /// between.
    /// </summary>
    public static string Ornamented(string tune)
    {
        var cells = tune.Replace(" ", "", StringComparison.Ordinal).ToCharArray();
        var notes = Notes(tune).ToList();
        for (var i = 0; i + 1 < notes.Count; i++)
        {
            var (cell, step, length) = notes[i];
            var leap = notes[i + 1].Step - step;
            if (length >= 3 && Math.Abs(leap) >= 2 && notes[i + 1].Cell == cell + length)
            {
                cells[cell + length - 1] = Scale[notes[i + 1].Step - Math.Sign(leap) + 5];
            }
        }

        return new string(cells);
    }

    public float Pitch(int step)
    {
        var octave = (int)MathF.Floor(step / 5f);
        return key * MathF.Pow(2, octave + semitones[step - octave * 5] / 12f);
    }

    /// <summary>The time in seconds of a cell, counted from the passage's start.</summary>
    public float At(float cell) => start + cell * beat / 2;

    /// <summary>A note a little off the grid and a little uneven in strength, as a player's are.</summary>
    private void Play(float cell, string name, Func<float[]> note, float gain, float pan) => score.Add(
        At(cell), touch.NextSingle() * 0.014f, name, note, gain * (0.9f + touch.NextSingle() * 0.2f), pan);
}
