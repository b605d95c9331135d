/*
 * Turns a CityPlan into the root objects of a scene and enters a scene asset for each plan in the
 * catalog. Build lays the scenery through one shared Ground, has Direct add the game's sets and
 * the CityCom that ties them together, then bakes the walkable ground from the Logic tree. The
 * bake is kept by plan id, so a later Build of the same city makes new objects but reuses the
 * first walkable ground.
 */
using Cinnabar.Content.Figures;
using Cinnabar.Content.Models;

namespace Cinnabar.Content.Cities;

/// <summary>Puts a whole city together from its plan: scenery, rooms, the game's components and the walkable ground.</summary>
public static class CityScene
{
    private static readonly Dictionary<int, WalkableGround> BakedGrounds = [];

    /// <summary>The dormant roots of the scene.</summary>
    public static IReadOnlyList<SceneObject> Build(CityPlan plan)
    {
        var ground = new Ground(plan);
        // The order counts twice over: areas reserved by one step are tested by later ones, and
        // the steps share one seeded dice, so swapping them would also change what grows where.
        Yamen.Lay(ground);
        Town.Lay(ground);
        Countryside.Lay(ground);

        var logic = new SceneObject("Logic");
        var city = Direct(logic, plan);
        // Baking is given the tree under Logic, so the scenery, with its floors and obstacles, has
        // to hang there first.
        logic.AddChild(ground.Root);
        if (!BakedGrounds.TryGetValue(plan.Id, out var walkable))
        {
            BakedGrounds[plan.Id] = walkable = GroundBaker.Bake(logic);
        }

        // The ground comes first, so that it is in force when the first walker wakes.
        var navigation = new SceneObject("Navigation");
        navigation.Add(new NavSurface { Ground = walkable });
        return [navigation, CameraRig.Build(plan), Sky.Build(), city.Owner];
    }

    [AssetSet]
    private static void Register(AssetCatalog catalog)
    {
        foreach (var plan in CityPlans.All)
        {
            catalog.Add($"Scene/City{plan.Id}", () => new SceneAsset(() => Build(plan)));
        }
    }

    private static CityCom Direct(SceneObject logic, CityPlan plan)
    {
        var points = logic.AddChild("Points");
        var townsfolksDoor = points.Mark("TownsfolksDoor", (plan.Alley.Centre.X, 0, plan.Alley.MaxZ - 1.6));
        // Half a house's depth leads from the centre of the barracks to its front; 0.6 more puts
        // the mark outside.
        var staffDoor = points.Mark("StaffDoor", plan.Barracks + (0, 0, Houses.Depth / 2 + 0.6));
        var prison = PrisonSet.Build(logic, plan, staffDoor);
        var court = CourtSet.Build(logic, plan, prison, townsfolksDoor);
        var city = logic.Add(new CityCom
        {
            prison = prison,
            court = court,
            drum = court.queue.drum,
            rewardCtrl = VisitorSet.Build(logic, plan),
            plaintiffBirthPos = townsfolksDoor,
            plaintiffDeadPos = townsfolksDoor,
            prisonerDeadPos = townsfolksDoor,
            passagerBirthPos = points.Mark("PassersbyStart", (plan.StreetEnd - 1, 0, 6.4)),
            passagerDeadPos = points.Mark("PassersbyEnd", (1 - plan.StreetEnd, 0, 6.4)),
            workerWorkOffPos = staffDoor,
            peoplePrefab = PersonTemplates.Plaintiff().Owner,
            criminalPrefab = PersonTemplates.Criminal().Owner,
            prisonerPrefab = PersonTemplates.Prisoner().Owner,
            passagerPrefab = PersonTemplates.Passerby().Owner,
            soldierPrefab = court.soldierPrefab,
        });
        VisitorSet.AddImmortal(city, plan);
        OrchardSet.Build(logic, plan);
        return city;
    }
}
