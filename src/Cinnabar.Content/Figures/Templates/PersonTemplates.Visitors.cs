using Cinnabar.Content.Effects;
using Cinnabar.Content.Models;

namespace Cinnabar.Content.Figures;

// Those who are there to be tapped.
public static partial class PersonTemplates
{
    /// <summary>The heading at which a figure looks at the city's camera.</summary>
    private const double TowardsCamera = -39;

    /// <summary>Switched off until the city calls him.</summary>
    public static XianRenCom Immortal()
    {
        var immortal = Walker<XianRenCom>("Immortal", Dressed(Troupe.Sage), Dressed(Troupe.Fairy));
        var root = immortal.Owner.Placed(default, TowardsCamera);
        immortal.particleSys = Fx.Poof();
        root.AddChild(immortal.particleSys.Owner.Placed((0, 0.5, 0)));
        root.AddChild(Fx.Sparkle(1.2f).Owner.Placed((0, 1.4, 0)));
        MakeTappable(root, (0, 1.5, 0), (2.2, 3, 2.2));
        root.SetActive(false);
        return immortal;
    }

    /// <summary>Switched off: the spawner activates its copies.</summary>
    public static MouseCom Mouse()
    {
        var look = Figures.Mouse.Build();
        look.Add<AnimCom>();
        var mouse = Walker<MouseCom>("Mouse", look);

        // A mouse scurries under the feet of anyone on its way, and nobody slows for it.
        mouse.agent!.Spacing = 0;
        var puff = Fx.Poof();
        puff.PlayOnEnable = true;
        mouse.mouseDieEff = mouse.Owner.AddChild(Figures.Mouse.Stunned("mouseDieEff"));
        mouse.mouseDieEff.AddChild(puff.Owner).LocalScale = new Vector3(0.5f);
        mouse.mouseDieEff.SetActive(false);
        MakeTappable(mouse.Owner, (0, 0.5, 0), (1.8, 1, 1.8));
        mouse.Owner.SetActive(false);
        return mouse;
    }

    /// <summary>Makes an object the tap target of a bonus offer. By default it is the size of a person.</summary>
    internal static void Offer(SceneObject target, eBonusType type, int index, Xyz? centre = null, Xyz? size = null)
    {
        var beacon = target.AddChild(Beacon.Build(height: 3));
        beacon.SetActive(false);
        var collider = MakeTappable(target, centre ?? (0, 1.7, 0), size ?? (1.8, 3.4, 1.8));
        target.Add(new BonusTriggerCom { bonusType = type, subIndex = index, effRoot = beacon, cld = collider });
    }

    [Asset("Prefab/Reward/vip_woman")]
    private static SceneObject Lady()
    {
        var lady = Walker<BasePeopleCom>("vip_woman", Dressed(Troupe.Lady)).Owner;
        Offer(lady, eBonusType.Coin, (int)eCoinBonusType.BriberyVisits);
        return lady;
    }

    [Asset("Prefab/Reward/vip_taijian")]
    private static SceneObject Eunuch()
    {
        var look = Dressed(Troupe.Eunuch);
        look.Socket(Rig.LeftHand).AddChild(HandProps.Edict());
        var eunuch = Walker<TaijianCom>("vip_taijian", look).Owner;
        Offer(eunuch, eBonusType.Coin, (int)eCoinBonusType.VIP);
        return eunuch;
    }

    private static BoxCollider MakeTappable(SceneObject target, Xyz centre, Xyz size)
    {
        target.Layer = Layer.Event;
        var box = target.Add(new BoxCollider { Center = centre, Size = size });

        // A walker drawn beside his path is tapped on the body that the player sees.
        target.Get<NavAgent>()?.MoveWithBodies(box);
        return box;
    }
}
