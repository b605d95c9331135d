namespace Cinnabar.Engine.Graphics;

/// <summary>
/// What a particle looks like at one moment. <paramref name="Size"/> is its width and height, the angle in radians.
/// </summary>
public readonly record struct ParticlePose(ParticleStyle Style, Vector3 Position, Vector2 Size, float Angle, Color Color);

/// <summary>
/// The birth of one particle. The rest of its life follows from that and its style, so it costs nothing until it is drawn.
/// Its chances come from its own number, which keeps decoration from disturbing the game's random sequence.
/// </summary>
internal readonly record struct Particle(uint Number, double Birth, Vector3 Origin, Quaternion Rotation)
{
    private enum Draw : uint
    {
        Life,
        Cone,
        Bearing,
        Speed,
        Size,
        Spin,
        Phase,
        AreaBearing,
        AreaRadius,
        AreaHeight,
    }

    public bool TryPose(ParticleStyle style, double now, float scale, out ParticlePose pose)
    {
        var age = (float)(now - Birth);
        var progress = age / style.Life.At(Chance(Draw.Life));
        if (progress >= 1)
        {
            pose = default;
            return false;
        }

        var phase = Chance(Draw.Phase) * MathF.Tau;
        var travel = style.Drag > 0 ? (1 - MathF.Exp(-style.Drag * age)) / style.Drag : age;
        var offset = Vector3.Transform(BirthPlace(style) + Velocity(style) * travel, Rotation);
        offset.Y -= style.Gravity * age * age / 2;
        var sway = age * style.WanderRate + phase;
        offset += style.Wander
            * new Vector3(MathF.Sin(sway), 0.4f * MathF.Sin(sway * 1.7f + phase), MathF.Cos(sway * 0.8f + phase));

        var eased = progress * (2 - progress);
        var size = style.Size.At(Chance(Draw.Size)) * float.Lerp(1, style.Growth, eased) * scale;
        var width = style.Tumble == 0 ? 1 : MathF.Max(
            0.2f, MathF.Abs(MathF.Cos(phase + float.DegreesToRadians(style.Tumble) * age)));
        var angle = style.Spin == default ? 0 : phase + float.DegreesToRadians(style.Spin.At(Chance(Draw.Spin))) * age;
        var color = Color.Lerp(style.Color, style.EndColor ?? style.Color, progress);
        var opacity = Ramp(progress, style.FadeIn) * Ramp(1 - progress, style.FadeOut);
        pose = new(style, Origin + offset * scale, new(size * width, size), angle, color.WithAlpha(color.A * opacity));
        return true;
    }

    private static float Ramp(float value, float length) => value >= length ? 1 : value / length;

    private Vector3 BirthPlace(ParticleStyle style)
    {
        var (sin, cos) = MathF.SinCos(Chance(Draw.AreaBearing) * MathF.Tau);
        var radius = MathF.Sqrt(Chance(Draw.AreaRadius));
        return style.Area * new Vector3(cos * radius, Chance(Draw.AreaHeight) * 2 - 1, sin * radius);
    }

    private Vector3 Velocity(ParticleStyle style)
    {
        var ahead = Vector3.Normalize(style.Direction);
        var side = Vector3.Normalize(Vector3.Cross(ahead, MathF.Abs(ahead.Y) > 0.9f ? Vector3.UnitX : Vector3.UnitY));
        var (outward, forward) = MathF.SinCos(float.DegreesToRadians(style.Cone.At(Chance(Draw.Cone))));

        // Golden-angle steps spread even a small burst evenly all round.
        var (sin, cos) = MathF.SinCos(Number % 1024 * 2.39996f + Chance(Draw.Bearing) * 0.5f);
        return (ahead * forward + (side * cos + Vector3.Cross(ahead, side) * sin) * outward) * style.Speed.At(Chance(Draw.Speed));
    }

    private float Chance(Draw draw)
    {
        var hash = Number * 0x9E3779B1 + (uint)draw * 0x85EBCA77;
        hash = (hash ^ hash >> 16) * 0x7FEB352D;
        hash = (hash ^ hash >> 15) * 0x846CA68B;
        return (hash >> 8) / (float)(1 << 24);
    }
}
