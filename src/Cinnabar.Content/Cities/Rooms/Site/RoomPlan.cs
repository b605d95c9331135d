using Cinnabar.Content.Models;

namespace Cinnabar.Content.Cities;

/// <summary>
/// A room's footprint about its centre. The back (-z) and side (+x) walls are tall, the other two low; the doorway is in the
/// middle of the front (+z) wall, and a yard has no front wall at all.
/// </summary>
public readonly record struct RoomPlan(double Width, double Depth, bool OpenFront = false)
{
    public const double Wall = 0.4;
    public const double Doorway = 3;
    public const double FloorTop = 0.03;

    public double Front => Depth / 2;

    /// <summary>The walls, as the centre and size of each on the ground.</summary>
    public (Xyz Centre, Xyz Size)[] TallWalls =>
        [((0, 0, (Wall - Depth) / 2), (Width, 0, Wall)), (((Width - Wall) / 2, 0, 0), (Wall, 0, Depth))];

    public (Xyz Centre, Xyz Size)[] LowWalls
    {
        get
        {
            var (x, z, length) = ((Width + Doorway) / 4, (Depth - Wall) / 2, (Width - Doorway) / 2);
            (Xyz, Xyz) near = (((Wall - Width) / 2, 0, 0), (Wall, 0, Depth));
            return OpenFront ? [near] : [near, ((-x, 0, z), (length, 0, Wall)), ((x, 0, z), (length, 0, Wall))];
        }
    }

    /// <summary>The width of a gate post's stone foot.</summary>
    public const double PostFoot = 0.58;

    /// <summary>The posts at each side of the doorway, or the one at the open corner of a yard.</summary>
    public Xyz[] GatePosts
    {
        get
        {
            var z = (Depth - Wall) / 2;
            return OpenFront ? [((Wall - Width) / 2, 0, z)] : [(-(Doorway + Wall) / 2, 0, z), ((Doorway + Wall) / 2, 0, z)];
        }
    }

    /// <summary>Draws on the inner face of the back wall.</summary>
    public MeshBuilder.Scope OnBackWall(MeshBuilder m) => m.At((0, 0, Wall - Depth / 2));

    /// <summary>Draws on the inner face of the side wall, where x runs along the room's z.</summary>
    public MeshBuilder.Scope OnSideWall(MeshBuilder m) => m.At((Width / 2 - Wall, 0, 0), yaw: -90);
}
