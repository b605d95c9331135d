/*
 * Builds the scene object for a room item from its kind, grade and heading. Bodies supplies the
 * drawing method for the fixed geometry, and Parts adds a separately movable child for the devices
 * that have one. Build poses that child at its first angle; Motion later collects the same
 * children from built levels and pairs them with the axis, angles and period from Parts. Motion
 * therefore needs a kind listed in Parts and levels whose first child is the loose part.
 */
namespace Cinnabar.Content.Models;

/// <summary>The model of every kind of room item at every level. Carriages are built with the figures.</summary>
public static class ItemModels
{
    /// <summary>
    /// Must stay above Parts: static fields are initialised in textual order, so Parts would
    /// otherwise store null. The entries that use it share this one array, so a change to its
    /// contents would reach them all.
    /// </summary>
    private static readonly float[] FullTurn = [0, 360];

    private static readonly Dictionary<eUpgradeType, Action<MeshBuilder, Grade>> Bodies = new()
    {
        [eUpgradeType.Room_Bed] = CellFurniture.Bed,
        [eUpgradeType.Room_Toilet] = CellFurniture.Toilet,
        [eUpgradeType.Room_Table] = CellFurniture.Table,
        [eUpgradeType.Room_Candle] = CellFurniture.Candle,
        [eUpgradeType.Room_Desk] = CellFurniture.Desk,
        [eUpgradeType.Room_Bookcase] = CellFurniture.Bookcase,
        [eUpgradeType.Room_Fokan] = CellFurniture.Shrine,
        [eUpgradeType.Room_Flower] = CellFurniture.Flower,
        [eUpgradeType.Room_Painting] = CellFurniture.Painting,
        [eUpgradeType.Room_Chess] = CellFurniture.Chess,
        [eUpgradeType.Room_WoodenDummy] = CellFurniture.Dummy,
        [eUpgradeType.Torture_Water] = WaterDevice.Post,
        [eUpgradeType.Torture_Chili] = ChiliDevice.Table,
        [eUpgradeType.Torture_Mill] = MillDevice.Bed,
        [eUpgradeType.Torture_Ass] = PaddleDevice.Bench,
        [eUpgradeType.Torture_Wheel] = WheelDevice.Stand,
        [eUpgradeType.Torture_Pullup] = PullUpDevice.Frame,
        [eUpgradeType.Dining_Table] = DiningFurniture.Table,
        [eUpgradeType.Dining_Bench] = DiningFurniture.Bench,
        [eUpgradeType.Dining_Board] = DiningFurniture.Board,
        [eUpgradeType.Bath_ClothHanger] = BathFurniture.Hanger,
        [eUpgradeType.Bath_Tub] = BathFurniture.Tub,
        [eUpgradeType.Clean_Broom] = CleaningGear.Brooms,
        [eUpgradeType.Clean_Cabinet] = CleaningGear.Cabinet,
        [eUpgradeType.Clean_Car] = CleaningGear.Cart,
        [eUpgradeType.Clean_WaterPool] = CleaningGear.Well,
    };

    /// <summary>
    /// The first angle is the resting pose, and sequences of several angles end in the pose they
    /// began with, 0 and 360 being the same.
    /// </summary>
    private static readonly Dictionary<eUpgradeType, LoosePart> Parts = new()
    {
        [eUpgradeType.Torture_Water] = new(WaterDevice.Pail, WaterDevice.Hinge, Vector3.UnitX, 1.6f,
            [0, 10, 60, 105, 100, 105, 50, 10, 0]),
        [eUpgradeType.Torture_Chili] = new(ChiliDevice.Pepper, ChiliDevice.Plate, new Vector3(1, -0.7f, 0), 0, [88]),
        [eUpgradeType.Torture_Mill] = new(MillDevice.Stone, default, Vector3.UnitY, 4.5f, FullTurn),
        [eUpgradeType.Torture_Ass] = new(PaddleDevice.Paddle, PaddleDevice.Hinge, -Vector3.UnitZ, 1,
            [95, 104, 110, 112, 85, 0, 4, 14, 45, 76, 95]),
        [eUpgradeType.Torture_Wheel] = new(WheelDevice.Cage, WheelDevice.Hub, Vector3.UnitX, 2.9f, FullTurn),
        [eUpgradeType.Torture_Pullup] = new(PullUpDevice.Feathers, PullUpDevice.Spindle, Vector3.UnitY, 1.2f, FullTurn),
    };

    public static IEnumerable<eUpgradeType> Kinds => Bodies.Keys;

    /// <summary>
    /// One level of an item, drawn with its heading baked in, so the object itself must keep the world's rotation.
    /// A device's loose part is its only child.
    /// </summary>
    public static SceneObject Build(eUpgradeType kind, Grade grade, double yaw = 0)
    {
        // The loose part uses this key as it stands, because its geometry is the same at any
        // heading. The body's vertices are turned, so its key gains the yaw, as in
        // Clean_Car/1/2/90.
        var key = $"{kind}/{grade.Look}/{grade.Additions}";
        var model = Model.Scenery(kind.ToString(), m =>
        {
            using var _ = m.At(default, yaw);
            Bodies[kind](m, grade);
        }, $"{key}/{yaw}");
        if (Parts.TryGetValue(kind, out var part))
        {
            var loose = model.AddChild(Model.Movable("Part", m =>
            {
                m.GroundShade = 0;
                part.Draw(m, grade);
            }, key));
            var heading = Rotations.Yaw((float)yaw);
            // The pivot is measured on the unturned item, so it has to follow the heading baked
            // into the body.
            loose.LocalPosition = Vector3.Transform(part.Pivot, heading);
            // The right-hand rotation applies first: the part tilts about its own axis, then turns
            // with the item. Swapping the two would tilt it about an unturned axis.
            loose.LocalRotation = heading * Rotations.Euler(part.Axis * part.Angles[0]);
        }

        return model;
    }

    /// <summary>The heading at which the city camera sees most of an item.</summary>
    public static double BestSide(eUpgradeType kind) =>
        kind switch { eUpgradeType.Torture_Wheel => -90, eUpgradeType.Torture_Ass => 90, _ => 0 };

    /// <summary>What moves the loose parts of a device's levels.</summary>
    public static DeviceMotion Motion(eUpgradeType kind, IEnumerable<SceneObject> levels) => new()
    {
        parts = [.. levels.Select(level => level.Children[0])],
        axis = Parts[kind].Axis,
        angles = Parts[kind].Angles,
        period = Parts[kind].Period,
    };

    /// <summary>
    /// Draw works about the pivot as its origin. Angles needs at least one entry, because Build
    /// reads the first.
    /// </summary>
    private sealed record LoosePart(Action<MeshBuilder, Grade> Draw, Xyz Pivot, Vector3 Axis, float Period, float[] Angles);
}
