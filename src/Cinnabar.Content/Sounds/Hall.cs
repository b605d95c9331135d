namespace Cinnabar.Content.Sounds;

/// <summary>The echo of a timber hall: parallel damped delay lines, smeared by two all-pass lines.</summary>
/// <param name="detune">Added to each delay, so that the two ears hear different reflections.</param>
internal sealed class Hall(int detune)
{
    private const float Feedback = 0.8f;
    private const float Brightness = 0.45f;
    private const float Smear = 0.55f;

    private readonly float[][] echoes = [.. new[] { 1433, 1601, 1867, 2053, 2251, 2399 }.Select(n => new float[n + detune])];
    private readonly float[][] smears = [new float[587 + detune], new float[241 + detune]];
    private readonly float[] damped = new float[6];
    // Counted in a long, because a stream runs for longer than an int of samples lasts (13 hours).
    private long clock;

    /// <summary>Adds the echo to the next stretch of the sound: a whole clip, or one block of a stream after another.</summary>
    public void Process(Span<float> channel, float amount)
    {
        for (var i = 0; i < channel.Length; i++)
        {
            channel[i] += Next(channel[i]) * amount;
        }
    }

    private float Next(float input)
    {
        float sum = 0;
        for (var i = 0; i < echoes.Length; i++)
        {
            ref var cell = ref echoes[i][clock % echoes[i].Length];
            damped[i] += (cell - damped[i]) * Brightness;
            sum += damped[i] / echoes.Length;
            cell = input + damped[i] * Feedback;
        }

        foreach (var line in smears)
        {
            ref var cell = ref line[clock % line.Length];
            var stored = sum + cell * Smear;
            sum = cell - stored * Smear;
            cell = stored;
        }

        clock++;
        return sum;
    }
}
