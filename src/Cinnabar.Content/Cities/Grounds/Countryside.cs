/*
 * Covers the open land in layers, after the walls, rooms and street have reserved their areas. Lay
 * puts down turf without reserving it, then fields that do reserve their ground, and Plant fills
 * what is still free, trees before low growth. The layers take their candidate points from Grid
 * and draw on the Ground's dice, so changing a step size or a test in one layer also shifts what
 * the later ones produce.
 */
using Cinnabar.Content.Models;

namespace Cinnabar.Content.Cities;

/// <summary>The turf under everything, the fields round the town, and the planting of whatever is left bare.</summary>
public static class Countryside
{
    public const double FieldWidth = 13.6;
    public const double FieldDepth = 9;

    private const double TurfSide = 24;

    public static void Lay(Ground ground)
    {
        var plan = ground.Plan;
        // Cutting the area off at z = -12 leaves the land beside the rear of the compound open to
        // fields; there the separate test below keeps them 4 clear of the walls.
        var town = plan.Compound.Including(new Area(-plan.StreetEnd - 2, -12, plan.StreetEnd + 2, 32)) with { MinZ = -12 };
        foreach (var at in Grid(plan, TurfSide, TurfSide, reach: TurfSide))
        {
            var kind = ground.Pick(3);
            // Sunk by 0.06 so that paving at height 0 lies above it, and put without a width,
            // since a reservation would leave nothing free for planting.
            Ground.Flat(ground.Put($"Turf{kind}", at.Up(-0.06), m => Turf(m, plan.Climate.Grass, kind)));
        }

        foreach (var at in Grid(plan, FieldWidth + 2.4, FieldDepth + 2.4, reach: 8))
        {
            // The two extra outcomes leave a cell bare: with four kinds of field, 4 and 5 out of 0
            // to 5 lay nothing.
            var (field, kind) = (Area.Around(at, FieldWidth, FieldDepth), ground.Pick(plan.Climate.Fields.Length + 2));
            if (kind < plan.Climate.Fields.Length && ground.IsFree(field) && !field.Overlaps(town)
                && !field.Overlaps(plan.Compound.Grown(4)))
            {
                LayField(ground, at, kind);
            }
        }

        Plant(ground);
    }

    private static void LayField(Ground ground, Xyz at, int kind)
    {
        ground.Put($"Field{kind}", at, m => ground.Plan.Climate.Fields[kind](m, FieldWidth, FieldDepth), FieldWidth, FieldDepth);
        if (ground.Pick(3) == 0)
        {
            // The offset is (8, 5.7), half of the 16 by 11.4 grid step, so the stack stands where
            // the gaps between four cells cross and its 2 by 2 footprint touches none of their
            // fields.
            ground.Put("Haystack", at + (FieldWidth / 2 + 1.2, 0, FieldDepth / 2 + 1.2), m => m.Haystack(), 2);
        }
    }

    private static void Plant(Ground ground)
    {
        var plan = ground.Plan;
        foreach (var point in Grid(plan, 5.4, 5.4, reach: 6))
        {
            var at = point + (ground.Random(-1.8, 1.8), 0, ground.Random(-1.8, 1.8));

            // A tree hides the ground behind it, and nothing that the player must see may lie there.
            var hidden = Area.Around(at + (2.6, 0, -3.2), 4.5, 4.5);
            var hides = plan.Lots.Exists(lot => lot.IsRoom && lot.Area.Overlaps(hidden)) || plan.Lanes.Any(hidden.Overlaps)
                || hidden.Overlaps(plan.Avenue.Including(plan.WardersPost)) || hidden.Overlaps(Area.Around(plan.Court, 13, 16))
                || hidden.Overlaps(Area.Around(plan.Yard, 13, 14));
            // The dice are cast only for a tree that hides nothing, so reordering these tests
            // would change the rest of the planting.
            if (!hides && ground.Pick(10) < 7 && ground.IsFree(Area.Around(at, 2.4, 2.4)))
            {
                ground.PlantTree(at);
            }
        }

        foreach (var point in Grid(plan, 1.3, 1.3, reach: 2))
        {
            // Borders inside the walls are narrow, so they are tried more often than the open country.
            if (ground.Pick(plan.Compound.Contains(point) ? 3 : 11) == 0 && ground.IsFree(Area.Around(point, 0.7, 0.7)))
            {
                // The second argument allows shrubs and stones only where a wider patch is free;
                // otherwise PlantLow chooses between grass and flowers.
                ground.PlantLow(point + (ground.Random(-0.2, 0.2), 0, ground.Random(-0.2, 0.2)),
                    ground.IsFree(Area.Around(point, 1.5, 1.3)));
            }
        }
    }

    /// <summary>
    /// The points of a grid that come within <paramref name="reach"/> of the widest view, wherever it is dragged.
    /// </summary>
    private static IEnumerable<Xyz> Grid(CityPlan plan, double stepX, double stepZ, double reach)
    {
        const double halfAcross = 17, halfAlong = 46;
        var along = MeshBuilder.View.XZ().Normalized();
        var across = new Vector2(along.Y, -along.X);
        var outer = plan.Playable.Grown(halfAlong + reach);
        for (var x = outer.MinX; x <= outer.MaxX; x += stepX)
        {
            for (var z = outer.MinZ; z <= outer.MaxZ; z += stepZ)
            {
                var offset = new Vector2((float)x, (float)z) - plan.Playable.Centre.Vector.XZ();
                if (Within(across, halfAcross) && Within(along, halfAlong))
                {
                    yield return (x, 0, z);
                }

                // Half the playable rectangle's extent along the axis is added to the view's own
                // half and the reach. For the axis (1, 0) that is half the width; for a diagonal
                // one, about 0.71 of half the width and depth together.
                bool Within(Vector2 axis, double half) => Math.Abs(Vector2.Dot(offset, axis))
                    <= half + reach + (Math.Abs(axis.X) * plan.Playable.Width + Math.Abs(axis.Y) * plan.Playable.Depth) / 2;
            }
        }
    }

    /// <summary>Uneven facets of slightly different greens. The edges stay straight, so that pieces meet.</summary>
    private static void Turf(MeshBuilder m, Color grass, int kind)
    {
        const int cells = 6;
        var corners = new Xyz[cells + 1, cells + 1];
        for (var i = 0; i < corners.Length; i++)
        {
            var (x, z) = (i % (cells + 1), i / (cells + 1));
            // Slack is in cells of 4 units and at most 0.36, for kind 2, so neighbouring corners
            // cannot change places and fold the mesh.
            var slack = x % cells == 0 || z % cells == 0 ? 0 : 0.2 + kind * 0.08;
            corners[x, z] = (Xyz)(x + m.Random(-slack, slack) - cells / 2, 0,
                z + m.Random(-slack, slack) - cells / 2) * (TurfSide / cells);
        }

        for (var i = 0; i < cells * cells; i++)
        {
            var (x, z) = (i % cells, i / cells);
            m.Triangle(m.Vary(grass, 0.03), corners[x, z], corners[x, z + 1], corners[x + 1, z + 1]);
            m.Triangle(m.Vary(grass, 0.03), corners[x, z], corners[x + 1, z + 1], corners[x + 1, z]);
        }
    }
}
