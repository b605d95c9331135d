namespace Cinnabar.Engine.Graphics;

/// <summary>How a surface answers the light. Colour itself lives in the mesh. Renderers share their material.</summary>
public sealed class Material : Asset
{
    public static Material Default { get; } = new() { Name = "Scene" };

    public Color Tint { get; set; } = Color.White;

    /// <summary>Light of its own, added to the result.</summary>
    public Color Glow { get; set; } = Color.Black;

    /// <summary>How far the glow takes on the surface's colour, from 0 to 1. It then brightens without bleaching.</summary>
    public float GlowDye { get; init; }

    /// <summary>Ignores the sun and shadows.</summary>
    public bool Unlit { get; init; }

    /// <summary>Blended by its alpha, after everything opaque.</summary>
    public bool Transparent { get; init; }

    /// <summary>The <see cref="Lighting"/> colour that tints it; null for none.</summary>
    public string? SkyTint { get; init; } = Lighting.Sky;

    /// <summary>Named values for a material that is drawn in a way of its own.</summary>
    public Dictionary<string, Vector4> Parameters { get; private set; } = [];

    public Material Clone()
    {
        var copy = (Material)MemberwiseClone();
        copy.Parameters = new(Parameters);
        return copy;
    }
}
