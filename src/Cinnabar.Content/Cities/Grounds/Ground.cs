using Cinnabar.Content.Models;

namespace Cinnabar.Content.Cities;

/// <summary>
/// A city's still scenery while it is being laid out. It remembers what is taken, so that planting keeps clear.
/// </summary>
public sealed class Ground(CityPlan plan)
{
    private readonly List<Area> taken = [];
    private readonly Random dice = new(plan.Id + 7);

    public CityPlan Plan => plan;

    public SceneObject Root { get; } = new("Scenery");

    /// <summary>A chance number; a city comes out the same on every run.</summary>
    public double Random(double min, double max) => double.Lerp(min, max, dice.NextDouble());

    public int Pick(int count) => dice.Next(count);

    public void Reserve(Area area) => taken.Add(area);

    public bool IsFree(Area area) => !taken.Exists(area.Overlaps);

    /// <summary>Stands a model somewhere. All the models of one name in a city share the first one's mesh.</summary>
    public SceneObject Put(string name, Xyz at, Action<MeshBuilder> draw, double width = 0, double depth = 0)
    {
        if (width > 0)
        {
            Reserve(Area.Around(at, width, depth > 0 ? depth : width));
        }

        return Root.AddChild(Model.Scenery(name, draw, $"city{plan.Id}/{name}").Placed(at));
    }

    /// <summary>Like <see cref="Put"/>, for something that stands where people walk.</summary>
    public void PutInTheWay(string name, Xyz at, Action<MeshBuilder> draw, double width, double depth)
    {
        Put(name, at, draw);
        Block(Area.Around(at, width, depth));
    }

    public void Block(Area area) => Mark(area, new NavObstacle());

    public void MakeWalkable(Area area) => Mark(area, new NavFloor());

    /// <summary>Lays flagstones that people may walk on, in pieces small enough to be culled.</summary>
    public void Pave(Area area, Color color, double stoneX = 2, double stoneZ = 1.25)
    {
        MakeWalkable(area);
        var (across, along) = ((int)Math.Ceiling(area.Width / 20), (int)Math.Ceiling(area.Depth / 20));
        var (width, depth) = (area.Width / across, area.Depth / along);
        for (var i = 0; i < across * along; i++)
        {
            Xyz at = (area.MinX + (i % across + 0.5) * width, 0, area.MinZ + (i / across + 0.5) * depth);
            Flat(Put($"Paving {width:0.##}x{depth:0.##} {color.Packed:x}", at,
                m => m.Paving(color, default, width, depth, stoneX, stoneZ)));
        }
    }

    public void PlantTree(Xyz at, int? kind = null, double scale = 1)
    {
        var (tree, grown) = DrawTree(kind);
        Put($"Tree{tree}", at, plan.Climate.Trees[tree], 2.6).LocalScale = new Vector3((float)(scale * grown));
    }

    /// <summary>Casts the dice for a tree that is not planted, so that what grows after it is as it was.</summary>
    public void SpareTree() => DrawTree(null);

    private (int Kind, double Scale) DrawTree(int? kind)
    {
        var tree = (kind ?? Pick(plan.Climate.Trees.Length)) % plan.Climate.Trees.Length;
        return (tree, Random(0.85, 1.12));
    }

    /// <summary>
    /// Something low: a shrub, flowers, a tuft of grass or a stone. A shrub or a stone stands only where the whole of it is
    /// clear of the paths and of everything else; elsewhere grass, which is walked through, grows in its place.
    /// </summary>
    public void PlantLow(Xyz at, bool shrubs = true)
    {
        var (climate, flower) = (plan.Climate, Pick(plan.Climate.Flowers.Length));
        var leaves = climate.Grass.Mix(Palette.Leaf, 0.6).Darker(0.05);
        var kind = Pick(shrubs ? 12 : 6);
        (string Name, Action<MeshBuilder> Draw)? bulky = kind switch
        {
            < 6 => null,
            < 9 => ($"Shrub{flower}", m => m.Shrub(leaves, climate.Flowers[flower])),
            < 11 => ("Shrub", m => m.Shrub(leaves)),
            _ => ("Boulders", m => m.Boulders()),
        };
        var scale = new Vector3((float)Random(0.75, 1.1));
        if (bulky is var (name, draw))
        {
            var model = Model.Scenery(name, draw, $"city{plan.Id}/{name}").Placed(at);
            model.LocalScale = scale;
            var footprint = Footprint(model.Need<MeshRenderer>().Mesh!, at, scale.X);
            if (IsFree(footprint))
            {
                Reserve(footprint);
                Root.AddChild(model);
                return;
            }
        }

        var plant = kind is >= 2 and < 6 ? Put($"Flowers{flower}", at, m => m.Tuft(climate.Grass, climate.Flowers[flower]))
            : Put("Tuft", at, m => m.Tuft(climate.Grass));
        Flat(plant).LocalScale = scale;
    }

    /// <summary>The ground that a model covers, seen from above.</summary>
    private static Area Footprint(Mesh mesh, Xyz at, float scale)
    {
        var (xs, zs) = (mesh.Vertices.Select(vertex => vertex.Position.X), mesh.Vertices.Select(vertex => vertex.Position.Z));
        return new(at.X + (scale * xs.Min()), at.Z + (scale * zs.Min()), at.X + (scale * xs.Max()), at.Z + (scale * zs.Max()));
    }

    /// <summary>Spares the shadow pass something too low to cast one.</summary>
    public static SceneObject Flat(SceneObject model)
    {
        model.Need<MeshRenderer>().CastsShadow = false;
        return model;
    }

    private void Mark(Area area, NavShape shape)
    {
        Reserve(area);
        (shape.Center, shape.Size) = (area.Centre, area.Size);
        Root.Add(shape);
    }
}
