using Cinnabar.Engine.Audio;

namespace Cinnabar.Content.Sounds;

/// <summary>
/// Plays a score round and round, block by block, in a hall. It starts a little before the point asked for, so that the
/// notes and echoes that would be ringing there are ringing: the first pass sounds exactly like every later one, and the
/// seam cannot be heard.
/// </summary>
internal sealed class ScoreStream : ISoundStream
{
    /// <summary>Longer than any note and than the echo of the hall.</summary>
    private const int LeadIn = 9 * Track.Rate;

    private readonly Score score;
    private readonly float level;
    private readonly float echo;
    private readonly Hall leftHall = new(detune: 0);
    private readonly Hall rightHall = new(detune: 37);
    private readonly List<(float[] Samples, long Start, float Left, float Right)> ringing = [];
    private long frame;
    private long passStart;
    private int next;
    private float[] left = [];
    private float[] right = [];

    /// <param name="level">The gain of the whole piece.</param>
    /// <param name="echo">The level of the hall's echo.</param>
    /// <param name="from">Where to begin, in seconds.</param>
    public ScoreStream(Score score, float level, float echo, float from = 0)
    {
        (this.score, this.level, this.echo) = (score, level, echo);
        frame = (long)(from * Track.Rate) - LeadIn;
        passStart = (long)Math.Floor((double)frame / score.Frames) * score.Frames;
        while (next < score.Cues.Count && passStart + score.Cues[next].Frame < frame)
        {
            next++;
        }

        var discarded = new float[Track.Rate / 10 * SoundClip.Channels];
        for (var made = 0; made < LeadIn; made += discarded.Length / SoundClip.Channels)
        {
            Read(discarded.AsSpan(0, Math.Min(discarded.Length, (LeadIn - made) * SoundClip.Channels)));
        }
    }

    public void Read(Span<float> samples)
    {
        var frames = samples.Length / SoundClip.Channels;
        if (left.Length < frames)
        {
            (left, right) = (new float[frames], new float[frames]);
        }

        var l = left.AsSpan(0, frames);
        var r = right.AsSpan(0, frames);
        l.Clear();
        r.Clear();
        StartNotes(frame + frames);
        foreach (var (note, start, toLeft, toRight) in ringing)
        {
            var from = (int)Math.Max(0, start - frame);
            var until = (int)Math.Min(frames, start + note.Length - frame);
            for (var i = from; i < until; i++)
            {
                var sample = note[frame + i - start];
                l[i] += sample * toLeft;
                r[i] += sample * toRight;
            }
        }

        frame += frames;
        for (var i = ringing.Count - 1; i >= 0; i--)
        {
            if (ringing[i].Start + ringing[i].Samples.Length <= frame)
            {
                NoteBuffers.Give(ringing[i].Samples);
                ringing.RemoveAt(i);
            }
        }
        leftHall.Process(l, echo);
        rightHall.Process(r, echo);
        for (var i = 0; i < frames; i++)
        {
            samples[2 * i] = Ceiling(l[i] * level);
            samples[2 * i + 1] = Ceiling(r[i] * level);
        }
    }

    /// <summary>Rounds off the rare chord that would stand out, smoothly, so that nothing is ever louder than 0.3.</summary>
    private static float Ceiling(float sample)
    {
        const float Knee = 0.22f;
        const float Top = 0.3f;
        var size = MathF.Abs(sample);
        return size <= Knee ? sample : MathF.CopySign(Knee + (Top - Knee) * MathF.Tanh((size - Knee) / (Top - Knee)), sample);
    }

    private void StartNotes(long until)
    {
        while (score.Cues.Count > 0)
        {
            if (next == score.Cues.Count)
            {
                (next, passStart) = (0, passStart + score.Frames);
            }

            var cue = score.Cues[next];
            if (passStart + cue.Frame >= until)
            {
                return;
            }

            ringing.Add((cue.Note(), passStart + cue.Frame, cue.Left, cue.Right));
            next++;
        }
    }
}
