using Cinnabar.Content.Effects;
using Cinnabar.Content.Models;

namespace Cinnabar.Content.Figures;

/// <summary>The people of a city. Each call builds a new dormant tree and answers the person on its root.</summary>
public static partial class PersonTemplates
{
    /// <summary>How far apart two people walking by each other are drawn: a body's width and a little room.</summary>
    private const float ElbowRoom = 1;

    private static readonly Vector3 PersonSize = new(0.8f, 2, 0.8f);

    public static PlaintiffCom Plaintiff() => Walker<PlaintiffCom>("Plaintiff", Civilians.All.Select(Dressed));

    public static CriminalCom Criminal() => Walker<CriminalCom>("Criminal", Civilians.All.Select(Dressed).Select(WithRope));

    /// <summary>
    /// A passer-by keeps no spacing: the street sends them one at a time, so they only ever cross one another, and a street
    /// crowded with them would otherwise cost the city's logic more than all its other people together. Their way crosses
    /// the parties' at the drum, though, and those step aside for them.
    /// </summary>
    public static PassagerCom Passerby()
    {
        var passerby = Walker<PassagerCom>("Passerby", Civilians.All.Select(Dressed));
        passerby.agent!.Spacing = 0;
        passerby.agent.IsGivenWay = true;
        return passerby;
    }

    public static PrisonerCom Prisoner()
    {
        var looks = Civilians.All.SelectMany(look => (SceneObject[])[WithRope(Dressed(look.InPrison())), Dressed(look.InBath())]);
        var prisoner = Walker<PrisonerCom>("Prisoner", looks.Select(WithHead));

        // Cell doors feel for this.
        prisoner.Owner.Add(new BoxCollider { Center = Vector3.UnitY, Size = PersonSize });
        return prisoner;
    }

    public static MasterCom Magistrate() => Walker<MasterCom>("Magistrate", Dressed(Troupe.Magistrate));

    public static StaffOfficerCom Clerk() => Walker<StaffOfficerCom>("Clerk", Dressed(Troupe.Clerk));

    public static SoldierCom CourtGuard() => Walker<SoldierCom>("CourtGuard", Dressed(Troupe.CourtGuard));

    public static CarSoldierCom CarSoldier() => Walker<CarSoldierCom>("CarSoldier", Dressed(Troupe.PrisonGuard));

    public static BossSoldierCom BossSoldier() => Walker<BossSoldierCom>("BossSoldier", Dressed(Troupe.Captain));

    public static WalkingGuardCom PatrolGuard() => Walker<WalkingGuardCom>("PatrolGuard", Dressed(Troupe.PrisonGuard));

    public static BasePeopleCom Driver() => Walker<BasePeopleCom>("Driver", Dressed(Troupe.Driver));

    public static CookerCom Cook() => Walker<CookerCom>("Cook", Dressed(Troupe.Cook));

    /// <summary>He never leaves his device, so he has no agent to pull him onto the walkable ground.</summary>
    public static BasePeopleCom WaterGuard() => Person<BasePeopleCom>("WaterGuard", Dressed(Troupe.WaterGuard));

    public static CleanerCom Cleaner()
    {
        var look = Dressed(Troupe.Cleaner);
        look.Socket(Rig.RightHand).AddChild(HandProps.Broom()).SetActive(false);
        var cleaner = Walker<CleanerCom>("Cleaner", look);
        cleaner.speedupEff = cleaner.Owner.AddChild(Fx.SpeedTrail().Owner.Placed((0, 0.25, -0.3)));
        cleaner.speedupEff.SetActive(false);
        Offer(cleaner.Owner, eBonusType.Speed, (int)eSpeedBonusType.Clean);
        return cleaner;
    }

    /// <summary>Someone who stands to be searched, in any civilian's look.</summary>
    public static BasePeopleCom SearchSubject() => Person<BasePeopleCom>("SearchSubject", Civilians.All.Select(Dressed));

    [AssetSet]
    private static void Register(AssetCatalog catalog)
    {
        catalog.Add("Prefab/CarSoldier", () => CarSoldier().Owner);
        catalog.Add("Prefab/BossSoldier", () => BossSoldier().Owner);
    }

    /// <summary>A look that the game can play clips on.</summary>
    private static SceneObject Dressed(PersonLook look)
    {
        var puppet = Puppet.Build(look);
        puppet.Add(new AnimCom { isMan = look.IsMan });
        puppet.Add(new InfoCom { infos = [look.PrisonName] });
        return puppet;
    }

    private static SceneObject WithHead(SceneObject look)
    {
        look.At(Rig.Origin).AddChild(HeadFlush.Build());
        return look;
    }

    private static SceneObject WithRope(SceneObject look)
    {
        look.At(Rig.Origin).AddChild(HandProps.Rope().Placed(Rig.Pivot(Bone.Torso))).SetActive(false);
        return look;
    }

    private static SceneObject Socket(this SceneObject look, string name) => look.At(Rig.Origin).At(name);

    private static T Walker<T>(string name, params IEnumerable<SceneObject> looks) where T : BasePeopleCom, new()
    {
        var person = Person<T>(name, looks);
        person.agent = person.Owner.Add(new NavAgent { Spacing = ElbowRoom, Bodies = [.. person.meshRoots] });
        return person;
    }

    private static T Person<T>(string name, params IEnumerable<SceneObject> looks) where T : BasePeopleCom, new()
    {
        var root = new SceneObject(name);
        var person = root.Add(new T { meshRoots = [.. looks.Select(root.AddChild)] });

        // Of several looks only the chosen one ever comes alive.
        person.meshRoots.ForEach(look => look.SetActive(person.meshRoots.Count == 1));
        return person;
    }
}
