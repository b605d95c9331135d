namespace Cinnabar.Content.Models;

/// <summary>Collects coloured triangles into a mesh. Solids stand on their point; flat shapes face +z or up.</summary>
public sealed partial class MeshBuilder
{
    /// <summary>Upright faces reach their full colour at this height above the ground.</summary>
    private const float ShadeHeight = 1.1f;

    /// <summary>Faces turned only this little from the camera are kept, since the tutorials tilt it slightly.</summary>
    private const float HiddenCosine = 0.07f;

    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly Dictionary<Vertex, int> welded = [];
    private readonly Random dice = new(1);
    private readonly bool dropsHidden;

    private readonly Stack<State> outer = [];
    private State state = new(Matrix4x4.Identity, Matrix4x4.Identity);

    private MeshBuilder(bool dropsHidden) => this.dropsHidden = dropsHidden;

    /// <summary>The direction in which the city camera looks.</summary>
    public static Vector3 View { get; } = Vector3.Normalize(new Vector3(22, -30, -27));

    /// <summary>The joint that the next shapes move with.</summary>
    public int Joint { get; set; }

    /// <summary>How much darker upright faces are where they meet the ground, at y = 0.</summary>
    public double GroundShade { get; set; } = 0.2;

    /// <summary>A mesh that can be seen from any side.</summary>
    public static Mesh Whole(Action<MeshBuilder> draw) => new MeshBuilder(dropsHidden: false).Build(draw);

    /// <summary>A mesh that is never rotated, and so needs only the faces turned towards the city camera.</summary>
    public static Mesh Still(Action<MeshBuilder> draw) => new MeshBuilder(dropsHidden: true).Build(draw);

    /// <summary>A chance number for irregular shapes. A model comes out the same on every run.</summary>
    public double Random(double min, double max) => double.Lerp(min, max, dice.NextDouble());

    /// <summary>A colour made a little lighter or darker by chance.</summary>
    public Color Vary(Color color, double amount = 0.045) => color * (float)Random(1 - amount, 1 + amount);

    /// <summary>A triangle whose corners run clockwise when seen from its front.</summary>
    public void Triangle(Color color, Xyz a, Xyz b, Xyz c) => Add(color, new(a), new(b), new(c));

    /// <summary>Four corners that run clockwise when seen from the front.</summary>
    public void Quad(Color color, Xyz a, Xyz b, Xyz c, Xyz d)
    {
        var normal = Vector3.Cross(c - a, d - b);
        Add(color, new(a, normal), new(b, normal), new(c, normal));
        Add(color, new(a, normal), new(c, normal), new(d, normal));
    }

    /// <summary>A quad that shows from both sides: cloth, leaves, paper.</summary>
    public void Sheet(Color color, Xyz a, Xyz b, Xyz c, Xyz d)
    {
        Quad(color, a, b, c, d);
        Quad(color, a, d, c, b);
    }

    private Mesh Build(Action<MeshBuilder> draw)
    {
        draw(this);
        return new Mesh([.. vertices], [.. indices]);
    }

    private void Add(Color color, Corner a, Corner b, Corner c)
    {
        if (state.Mirrored)
        {
            (b, c) = (c, b);
        }

        var (first, second, third) = (state.Place(a.Position), state.Place(b.Position), state.Place(c.Position));
        var facing = Vector3.Cross(second - first, third - first);
        if (facing.LengthSquared() < 1e-14f)
        {
            return;
        }

        facing = Vector3.Normalize(facing);
        if (dropsHidden && Vector3.Dot(facing, View) > HiddenCosine)
        {
            return;
        }

        AddVertex(color, first, a.Normal, facing);
        AddVertex(color, second, b.Normal, facing);
        AddVertex(color, third, c.Normal, facing);
    }

    private void AddVertex(Color color, Vector3 position, Vector3 smooth, Vector3 facing)
    {
        var normal = state.Faceted || smooth == Vector3.Zero ? facing : state.Turn(smooth);
        var low = 1 - Math.Clamp(position.Y / ShadeHeight, 0, 1);
        var shade = 1 - (float)GroundShade * low * (1 - Math.Max(0, normal.Y));
        var vertex = new Vertex(position, normal, (color * shade).Packed, state.Glow, (byte)Joint);
        if (welded.TryAdd(vertex, vertices.Count))
        {
            vertices.Add(vertex);
        }

        indices.Add(welded[vertex]);
    }

    /// <summary>A corner without a normal takes that of its triangle.</summary>
    private readonly record struct Corner(Vector3 Position, Vector3 Normal = default);
}
