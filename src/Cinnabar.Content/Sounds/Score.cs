namespace Cinnabar.Content.Sounds;

/// <summary>
/// The notes of a piece that loops, each kept as the recipe for its sound: a note is made only when the music reaches it,
/// so an evening of music costs no more memory than the few notes ringing at once.
/// </summary>
internal sealed class Score
{
    private readonly List<Cue> cues = [];
    private readonly List<(float Time, string Name)> written = [];
    private Cue[] sorted = [];

    /// <summary>One note: when it starts and how loud it is in each ear.</summary>
    public readonly record struct Cue(int Frame, Func<float[]> Note, float Left, float Right);

    /// <summary>How long the piece plays before it begins again.</summary>
    public float Seconds { get; private set; }

    public int Frames => (int)(Seconds * Track.Rate);

    /// <summary>The notes in the order they start.</summary>
    public IReadOnlyList<Cue> Cues => sorted;

    /// <summary>Each note as it was written, on the beat, with the player and the pitch: the score a reader would see.</summary>
    public IReadOnlyList<(float Time, string Name)> Written => written;

    /// <summary>
    /// Places a note written at <paramref name="time"/> seconds and played <paramref name="late"/> seconds after it, panned
    /// from -1 (left) to 1. <paramref name="name"/> tells it from other notes.
    /// </summary>
    public void Add(float time, float late, string name, Func<float[]> note, float gain, float pan)
    {
        var (toRight, toLeft) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        cues.Add(new((int)((time + late) * Track.Rate), note, gain * toLeft, gain * toRight));
        written.Add((time, name));
    }

    /// <summary>
    /// Ends the piece at <paramref name="seconds"/>. What rings past the end is heard over the beginning, and a note written
    /// before the start, such as a breath taken ahead of the first bar, at the end.
    /// </summary>
    public Score Close(float seconds)
    {
        Seconds = seconds;
        sorted = [.. cues.Select(cue => cue with { Frame = (cue.Frame % Frames + Frames) % Frames }).OrderBy(cue => cue.Frame)];
        return this;
    }
}
