namespace Cinnabar.Engine.Graphics;

/// <summary>The light that the whole world shares.</summary>
public sealed class Lighting : WorldSystem
{
    /// <summary>The name of the colour that tints ordinary materials.</summary>
    public const string Sky = "_SkyColor";

    private readonly Dictionary<string, Color> colors = [];

    public static Lighting Current => World.Current.System<Lighting>();

    /// <summary>How brightly glowing vertices (lanterns, torches, windows) shine, from 0 by day to 1 at night.</summary>
    public float Lamps { get; set; }

    /// <summary>A named global colour; white until it is set.</summary>
    public Color this[string name]
    {
        get => colors.GetValueOrDefault(name, Color.White);
        set => colors[name] = value;
    }
}
