/*
 * Looks up a fixed set of paths in each built scene and reports those that are missing or lack the
 * component asked of them. A null component asks only that the object exist.
 */
namespace Cinnabar.Tools.Lint;

/// <summary>The objects that the tutorials and the HUD find by name.</summary>
public sealed class ScenePathsRule : SceneRule
{
    private static readonly (string Path, Type? Component)[] Needed =
    [
        ("Logic/Court", typeof(CourtCom)),
        ("Logic/Court/JudgmentTip", null),
        ("Logic/Prison/PrisonRooms/PrisonRoom_left 1", typeof(PrisonRoomCom)),
        ("Logic/Prison/PrisonRooms/PrisonRoom_left 2", typeof(PrisonRoomCom)),
        ("Logic/Prison/PrisonRooms/PrisonRoom_left 3", typeof(PrisonRoomCom)),
        ("Logic/Prison/TortureRooms/TortureRoom1", typeof(TortureRoomCom)),
        ("Logic/Prison/TortureRooms/TortureRoom2", typeof(TortureRoomCom)),
        ("Logic/Prison/LifeRooms/DiningHall", typeof(DiningHallCom)),
        ("Logic/Prison/CarRoom", typeof(CarRoomCom)),
        ("Logic/Prison/CarRoom/UnlockedObject/Carriages/Carriage1", typeof(CarriageCom)),
        ("Logic/Prison/Zones/Zone4", typeof(ZoneCom)),
        ("ScreenCenter", null),
    ];

    public override IEnumerable<(string, string)> Check(BuiltCity city)
    {
        // The leading slash lets a root object match and keeps the match to whole names, so
        // "/OldLogic/Court" does not pass for "Logic/Court".
        var nodes = city.Roots.SelectMany(root => root.Subtree())
            .Select(node => (Path: $"/{node.Path}", node.Components)).ToList();
        foreach (var (path, type) in Needed)
        {
            var found = nodes.FindAll(node => node.Path.EndsWith($"/{path}", StringComparison.Ordinal));
            // Several objects may share an ending, and one with the component is enough. When some
            // are found and none passes, the type cannot be null.
            if (!found.Exists(node => type is null || node.Components.Any(type.IsInstanceOfType)))
            {
                yield return (path, found.Count == 0 ? "there is no such object" : $"it has no {type!.Name}");
            }
        }
    }
}
