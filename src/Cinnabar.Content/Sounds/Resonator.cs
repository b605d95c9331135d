namespace Cinnabar.Content.Sounds;

/// <summary>A band-pass filter, standing for a throat or a bore. Both arguments are in hertz.</summary>
internal sealed class Resonator(float centre, float width)
{
    private readonly float radius = MathF.Exp(-MathF.PI * width / Track.Rate);
    private readonly float cosine = MathF.Cos(MathF.Tau * centre / Track.Rate);
    private (float Last, float Before) inputs;
    private (float Last, float Before) outputs;

    public float Next(float input)
    {
        var output = (1 - radius) * (input - inputs.Before)
            + 2 * radius * cosine * outputs.Last - radius * radius * outputs.Before;
        inputs = (input, inputs.Last);
        outputs = (output, outputs.Last);
        return output;
    }
}
