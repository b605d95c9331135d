using Cinnabar.Content.Models;

namespace Cinnabar.Content.Figures;

/// <summary>
/// A horse and its cart, side by side under one root that never moves. The root's origin is where the horse stands.
/// </summary>
public static class CarriageTemplates
{
    private const float TrailingDistance = 3;
    private const int Grades = 3;

    /// <summary>A prison carriage with a cart and a hidden driver for each level. The caller sets its upgrade rows.</summary>
    public static CarriageCom Prison(string name, int levelCount)
    {
        var carriage = Harness(name, Horse.Bay());
        carriage.upgradeType = eUpgradeType.Car_PrisonCar;
        int GradeOf(int level) => level * Grades / levelCount;
        for (var level = 0; level < levelCount; level++)
        {
            var grade = GradeOf(level);
            var step = Enumerable.Range(0, level).Count(lower => GradeOf(lower) == grade);
            var cart = Model.Movable($"Level{level}", m => Carts.Prison(m, grade, step), $"cart/{grade}/{step}");
            Hitch(carriage, cart, grade, Troupe.Driver).SetActive(false);
            cart.SetActive(level == 0);
        }

        return carriage;
    }

    [Asset("Prefab/Reward/vip_car")]
    private static SceneObject Visitor()
    {
        var carriage = Harness("vip_car", Horse.White());
        carriage.level = 0;
        Hitch(carriage, Model.Movable("Cart", Carts.Supplies), Grades - 1, Civilians.Named("merchant"));
        PersonTemplates.Offer(carriage.horse, eBonusType.Coin, (int)eCoinBonusType.HorseSupplies, (0, 1.6, -1.5),
            (2.4, 3.2, 6.4));
        return carriage.Owner;
    }

    private static CarriageCom Harness(string name, SceneObject horse)
    {
        var root = new SceneObject(name);
        return root.Add(new CarriageCom
        {
            // The first child is what cameras follow.
            horse = root.AddChild(horse),
            horseAnimCom = horse.Add<AnimCom>(),
            horseAgent = horse.Add(new NavAgent { Speed = 5, TurnSpeed = 300, Enabled = false }),
            distance = TrailingDistance,
            triggerPos = root.Mark("TriggerPos", (-1.8, 0, -2)),
        });
    }

    /// <summary>Adds a cart as the next level, with its wheels, and answers its driver.</summary>
    private static SceneObject Hitch(CarriageCom carriage, SceneObject cart, int grade, PersonLook driverLook)
    {
        carriage.levels.Add(carriage.Owner.AddChild(cart.Placed((0, 0, -TrailingDistance))));
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var wheel = Model.Movable("Wheel", m => Carts.Wheel(m, grade), $"cart/wheel/{grade}");
            cart.AddChild(wheel.Placed((side * Carts.Track, Carts.WheelRadius, 0), yaw: 90)).Add<WheelCom>();
        }

        var driver = cart.AddChild(Puppet.Build(driverLook, "DriverSitting").Placed(Carts.DriverSeat));
        carriage.soldier.Add(driver);
        return driver;
    }
}
