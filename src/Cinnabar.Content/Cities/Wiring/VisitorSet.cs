using Cinnabar.Content.Figures;
using Cinnabar.Content.Models;

namespace Cinnabar.Content.Cities;

/// <summary>Where the bearers of gifts come from and wait, and where the immortal may appear.</summary>
internal static class VisitorSet
{
    public static RewardCtrl Build(SceneObject logic, CityPlan plan)
    {
        const double wheelTrack = 8.2;
        var root = logic.AddChild("Visitors");
        Xyz halt = (0, 0, wheelTrack), alleyEnd = (plan.Alley.Centre.X, 0, plan.Alley.MaxZ - 1.6);
        return root.Add(new RewardCtrl
        {
            vipCarriage = root.AddChild("Supplies").Add(new VipCarriageCom
            {
                goRoute = root.Route("SuppliesIn", (plan.StreetEnd - 2, 0, 6), (plan.StreetEnd - 12, 0, wheelTrack), halt),
                backRoute = root.Route("SuppliesOut", halt, (12 - plan.StreetEnd, 0, wheelTrack), (-plan.StreetEnd, 0, 6)),
            }),
            vipTaijian = root.AddChild("Eunuch").Add(new VipTaijianCom
            {
                birthPos = root.Mark("EunuchStart", alleyEnd),
                stayPos = root.Mark("EunuchStay", (plan.CourtSide * 6, 0, -4.8), -40),
            }),
            vipWoman = root.AddChild("Lady").Add(new VipWomanCom
            {
                birthPos = root.Mark("LadyStart", alleyEnd),
                stayPos = root.Mark("LadyStay", (-1.2, 0, -9), -40),
            }),
            clean = root.AddChild("CleanerSpeedup").Add<CleanerSpeedupCom>(),
        });
    }

    public static void AddImmortal(CityCom city, CityPlan plan)
    {
        var haunts = city.Owner.AddChild("ImmortalsHaunts");
        // Each is named for where it lies, and the immortal's popup tells the player so: "FairyPanel_At" and the name. In the
        // avenue she keeps to its middle between two rows of rooms: prisoners walk down it in files along its edges and fan out
        // inwards to pass one another, and standing a step from the edge she left them no room, so that they were drawn
        // inside one another; where a lane crosses it, they turn the corner through her.
        (string Name, Xyz Place)[] places =
        [
            ("Street", plan.StreetHaunt),
            ("Forecourt", (-1.5, 0, -5)),
            ("PrisonAvenue", (0, 0, plan.Lanes[0].MinZ - 4)),
            ("PrisonAvenue", (0, 0, plan.Lanes[1].MinZ - 4)),
        ];
        city.xianRenBirthPosList = [.. places.Select(haunt => haunts.Mark(haunt.Name, haunt.Place, -40))];
        city.xianRen = PersonTemplates.Immortal();
        haunts.AddChild(city.xianRen.Owner).Placed(places[0].Place, -40);
    }
}
