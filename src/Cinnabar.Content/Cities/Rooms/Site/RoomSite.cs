using Cinnabar.Content.Models;

namespace Cinnabar.Content.Cities;

/// <summary>A room under construction: it wires what all rooms have, and gives the builders short ways to add the rest.</summary>
internal sealed partial class RoomSite
{
    private const float TapHeight = 0.2f;
    private const double QueueGap = 1.25;

    private readonly BaseUnlockRoomCom room;
    private readonly RoomPlan plan;
    private readonly CityTheme theme;
    private readonly int city;

    public RoomSite(BaseUnlockRoomCom room, string name, RoomPlan plan, int city, CityTheme theme)
    {
        (this.room, this.plan, this.city, this.theme) = (room, plan, city, theme);
        var root = new SceneObject(name) { Layer = Layer.Event };
        root.Add(room);
        root.Add(new BoxCollider { Size = new Vector3((float)plan.Width, TapHeight, (float)plan.Depth) });
        room.tapHeights = (TapHeight, (float)RoomShell.TallHeight);
        room.cameraPos = root.AddChild("CameraPos", CityCom.CameraOffset);
        room.unlockedObj = Inside = root.AddChild("UnlockedObject");
        room.lockedObj = root.AddChild(
            Model.Scenery("LockedObject", m => BuildingPlot.Draw(m, plan, theme), $"Plot/{plan}/{theme.Name}"));
        room.clickabledSignal = root.AddChild(UnlockSign.Build().Owner);
        Inside.SetActive(false);
        foreach (var (centre, size) in plan.TallWalls.Concat(plan.LowWalls))
        {
            Block(centre, size.X, size.Z);
        }

        // A post's foot stands out of the wall's end, where those going through the doorway brushed it.
        foreach (var post in plan.GatePosts)
        {
            Block(post, RoomPlan.PostFoot, RoomPlan.PostFoot);
        }
    }

    /// <summary>Everything that shows once the room is unlocked.</summary>
    public SceneObject Inside { get; }

    /// <summary>Adds the floor, the walls and whatever is not for sale. Rooms of one name and theme share the mesh.</summary>
    public void Decorate(string name, Action<MeshBuilder, RoomPlan, CityTheme> draw) =>
        Inside.AddChild(Model.Scenery(name, m => draw(m, plan, theme), $"{name}/{theme.Name}"));

    /// <summary>Keeps walkers off a rectangle of the floor.</summary>
    public void Block(Xyz centre, double width, double depth) => Block(Inside, centre, width, depth);

    /// <summary>Keeps walkers off a rectangle about a place given in an item's own space, such as the stool beside it.</summary>
    public static void Block(BaseUpgradeCom item, Xyz centre, double width, double depth) =>
        Block(item.Owner, centre, width, depth);

    /// <summary>Places an effect or a figure in the room.</summary>
    public static T Put<T>(SceneObject parent, T part, Xyz position, double yaw = 0) where T : Component
    {
        parent.AddChild(part.Owner).Placed(position, yaw);
        return part;
    }

    /// <summary>A line that runs from its head straight out of the door, and then winds along the front wall.</summary>
    public QueueCom Queue(double headZ)
    {
        // Inside, the line stops half a step short of the front wall, for one waiting in the doorway has the wall drawn across
        // his legs; it has as many places there as fit two bodies apart, and the next place is out in the lane.
        var (near, far, inner) = (plan.Front + 0.8, plan.Front + 0.8 + QueueGap, plan.Front - RoomPlan.Wall - 0.5);
        var (indoors, reach) = (1 + (int)((inner - headZ) / QueueGap), (int)((plan.Width / 2 - 0.5) / QueueGap));
        Xyz[] points =
        [
            .. Enumerable.Range(0, indoors)
                .Select(i => (Xyz)(0, 0, indoors == 1 ? headZ : double.Lerp(headZ, inner, (double)i / (indoors - 1)))),
            .. Enumerable.Range(0, reach + 1).Select(i => (Xyz)(-i * QueueGap, 0, near)),
            .. Enumerable.Range(-reach, 2 * reach + 1).Select(i => (Xyz)(i * QueueGap, 0, far)),
            .. Enumerable.Range(0, reach).Select(i => (Xyz)((reach - i) * QueueGap, 0, near)),
        ];
        var line = room.Owner.AddChild("Queue");
        var queue = line.Add<QueueCom>();
        for (var i = 0; i < points.Length; i++)
        {
            var place = line.Mark($"Place{i}", points[i]);
            place.Forward = i == 0 ? -Vector3.UnitZ : points[i - 1] - points[i];
            queue.queuePos.Add(place);
        }

        queue.enterPos = queue.queuePos[^1];
        return queue;
    }

    private static void Block(SceneObject owner, Xyz centre, double width, double depth) =>
        owner.Add(new NavObstacle { Center = centre, Size = new Vector3((float)width, 1, (float)depth) });
}
