namespace Cinnabar.Desktop.Rendering;

/// <summary>A lantern, torch or lit window: a knot of glowing vertices.</summary>
/// <param name="Strength">The glow of its brightest vertex, from 0 to 1.</param>
internal readonly record struct Lamp(Bounds Bounds, float Strength)
{
    private const float Spacing = 1.2f;

    /// <summary>How far its light carries: a candle's less far than a lantern's.</summary>
    public float Range => Math.Clamp(2.6f + (2.6f * Bounds.Size.Length()), 3, 5.5f);

    public static List<Lamp> FindIn(Mesh mesh, Matrix4x4 pose)
    {
        List<Lamp> lamps = [];
        foreach (var vertex in mesh.Vertices)
        {
            if (vertex.Glow == 0)
            {
                continue;
            }

            var position = Vector3.Transform(vertex.Position, pose);
            var near = lamps.Count - 1;
            while (near >= 0 && Vector3.Distance(lamps[near].Bounds.Center, position) > Spacing)
            {
                near--;
            }

            if (near < 0)
            {
                near = lamps.Count;
                lamps.Add(new Lamp(Bounds.Empty, 0));
            }

            lamps[near] = new(lamps[near].Bounds.Including(position), MathF.Max(lamps[near].Strength, vertex.Glow / 255f));
        }

        return lamps;
    }
}
