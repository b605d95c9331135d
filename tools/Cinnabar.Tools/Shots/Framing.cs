namespace Cinnabar.Tools.Shots;

/// <summary>
/// How the studio looks at a model. By default: as the city camera does, at noon, close enough to fill the picture.
/// </summary>
public sealed record Framing
{
    /// <summary>At the face of something that looks along +z, from a little above and to one side.</summary>
    public static readonly Framing Front = new() { Direction = new(0.35f, -0.3f, -1) };

    public static readonly Framing Night = new() { Sky = new(0.36f, 0.43f, 0.68f), Lamps = 1 };

    public Vector3 Direction { get; init; } = new(22, -30, -27);

    /// <summary>Half the height of the view, as a camera's size: 13 is a room close up and 30 the overview.</summary>
    public float? Size { get; init; }

    /// <summary>The point in the middle of the picture, when <see cref="Size"/> is given.</summary>
    public Vector3 Focus { get; init; }

    public Color Sky { get; init; } = Color.White;

    public float Lamps { get; init; }

    /// <summary>The colour of a floor just below y = 0; null for none.</summary>
    public Color? Ground { get; init; } = Color.Hex(0xCFC6B0);

    /// <summary>The picture's width and height, when they are not the screen's.</summary>
    public (int Width, int Height)? Pixels { get; init; }
}
