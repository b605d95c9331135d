/*
 * Unites the floors below a root, shrinks the union by the clearance, cuts out the obstacles grown
 * by the same amount, and triangulates the largest piece left into a WalkableGround. Shapes on
 * inactive objects count too. The geometry is flat, with the world's z held as Y, and no state is
 * kept between bakes.
 */
using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Triangulate.Polygon;

namespace Cinnabar.Engine.Navigation;

/// <summary>Turns the floors and obstacles of a tree into walkable ground.</summary>
public static class GroundBaker
{
    private static readonly GeometryFactory Shapes = GeometryFactory.Floating;
    /// <summary>
    /// Overlay results are rounded to multiples of 1/64 unit, so edges that nearly meet join up.
    /// </summary>
    private static readonly PrecisionModel Grid = new(64);

    /// <summary>Only the largest connected piece is kept, so any two walkable points have a path between them.</summary>
    /// <param name="clearance">How far a walker's centre stays from every edge.</param>
    public static WalkableGround Bake(SceneObject root, float clearance = 0.3f)
    {
        // United before shrinking, so touching floors get no gap at their seam; a lone 10 by 4
        // floor becomes 9.4 by 3.4.
        var floors = Shapes.CreateGeometry(Union(root.GetAllBelow<NavFloor>(includeInactive: true), 0))
            .Buffer(-clearance, new BufferParameters { JoinStyle = JoinStyle.Mitre });
        var obstacles = Union(root.GetAllBelow<NavObstacle>(includeInactive: true), clearance);
        var open = OverlayNG.Overlay(floors, obstacles, OverlayNG.DIFFERENCE, Grid);
        if (open.IsEmpty)
        {
            throw new InvalidOperationException($"\"{root.Path}\" has no walkable ground.");
        }

        var triangles = ConstrainedDelaunayTriangulator.Triangulate(Pieces(open).MaxBy(piece => piece.Area));
        // A triangle's ring repeats its first point at the end, so indexes 0 to 2 are its corners.
        return new WalkableGround([.. Pieces(triangles).Select(piece => (Point(piece, 0), Point(piece, 1), Point(piece, 2)))]);
    }

    private static Geometry Union(IEnumerable<NavShape> shapes, float margin)
    {
        Polygon[] outlines = [.. shapes.Select(shape => Outline(shape.Corners(margin)))];
        // Having no obstacles thus subtracts nothing, while having no floors ends in Bake's
        // exception.
        return outlines.Length == 0 ? Shapes.CreatePolygon() : UnaryUnionNG.Union(outlines, Grid);
    }

    private static Polygon Outline(Vector2[] corners) =>
        Shapes.CreatePolygon([.. corners.Append(corners[0]).Select(corner => new Coordinate(corner.X, corner.Y))]);

    private static IEnumerable<Geometry> Pieces(Geometry whole) =>
        Enumerable.Range(0, whole.NumGeometries).Select(whole.GetGeometryN);

    private static Vector2 Point(Geometry triangle, int index) =>
        new((float)triangle.Coordinates[index].X, (float)triangle.Coordinates[index].Y);
}
