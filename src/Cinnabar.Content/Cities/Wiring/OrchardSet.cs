/*
 * Places two props that can be tapped, a chest and an apple tree, where the city plan's gardens
 * put them. Both start in the same helper, which makes an event-layer object with a collider, and
 * then gain a model and a component that refers to the child objects. Those children have to exist
 * before the component is created, since its initialiser takes them.
 */
using Cinnabar.Content.Effects;
using Cinnabar.Content.Models;

namespace Cinnabar.Content.Cities;

/// <summary>The coin chest and the apple tree, which promotions bring to the orchard.</summary>
internal static class OrchardSet
{
    private const int ChestRank = 3;
    private const int AppleCount = 5;

    public static void Build(SceneObject logic, CityPlan plan)
    {
        var chest = Tappable(logic, "Chest", Gardens.Chest(plan), new Vector3(2.8f, 2, 2.2f));
        chest.AddChild(Model.Movable("Model", Finds.Chest, "orchard/chest"));
        var sparkle = chest.AddChild(Fx.Sparkle(1.2f).Owner).Placed((0, 1.4, 0));
        chest.Add(new ChestCom { unlockLv = ChestRank, canClickEff = sparkle });

        var tree = Tappable(logic, "AppleTree", Gardens.AppleTree(plan), new Vector3(4.4f, 6, 4.4f));
        var crown = tree.AddChild(Model.Movable("Model", m => m.Broadleaf(Color.Hex(0x5FA653), 6), "orchard/tree"));
        var ground = tree.Mark("Ground", (0, 0.6, 0));
        tree.Add(new TreeCom { treeGo = crown, apples = [.. Enumerable.Range(0, AppleCount).Select(Apple)] });

        // They hang on the side of the crown that the camera sees, and drop outwards.
        AppleCom Apple(int i)
        {
            // Bearings run 250, 285, 320, 355 and 390, the last being the same heading as 30. Even
            // and odd apples alternate between two rings, so neighbours don't hang in one row.
            var bearing = 250 + i * 35;
            var apple = tree.Mark("Apple", Xyz.Around(bearing, i % 2 == 0 ? 2.9 : 2.3, i % 2 == 0 ? 3.6 : 5.3), bearing);
            return apple.Add(
                new AppleCom { ground = ground, appleGo = apple.AddChild(Model.Movable("Model", Finds.Apple, "orchard/apple")) });
        }
    }

    private static SceneObject Tappable(SceneObject logic, string name, Xyz at, Vector3 size)
    {
        var prop = logic.AddChild(new SceneObject(name) { Layer = Layer.Event }).Placed(at);
        // Raising the centre by half the height stands the box on the prop's origin: the chest's
        // height of 2 gives a centre at 1 and a span from 0 to 2.
        prop.Add(new BoxCollider { Center = Vector3.UnitY * size.Y / 2, Size = size });
        return prop;
    }
}
