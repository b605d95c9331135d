using Cinnabar.Content.Effects;
using Cinnabar.Content.Figures;
using Cinnabar.Content.Models;

namespace Cinnabar.Content.Cities;

/// <summary>The courthouse with its posts, its queues and the drum at the gate.</summary>
internal static class CourtSet
{
    private const double Side = 2 * CourtHall.Half;
    /// <summary>
    /// The line at the gate runs half away from the camera, so on the screen the villagers stand much closer than on the
    /// ground: at the common spacing each stood half inside the one before him. They stand wider apart, and fewer, so that the
    /// line still ends short of the market stalls along the wall. Three cases can still wait there.
    /// </summary>
    private const int GateQueueLength = 6;

    private const double GateQueueGap = 2;

    private static readonly Material Lit = new() { SkyTint = CourtColorCom.GlobalName };

    /// <summary>Where the parties kneel.</summary>
    private static readonly Xyz Bench = (0, 0, 1.4);

    /// <summary>What a hearing looks at: behind the parties, so that the lines stand clear of the magistrate's hat.</summary>
    private static readonly Xyz StageCentre = Bench + (1.5, 0, -1.45);

    public static CourtCom Build(SceneObject logic, CityPlan plan, PrisonCom prison, SceneObject townsfolksDoor)
    {
        var root = logic.AddChild(new SceneObject("Court") { Layer = Layer.Event }).Placed(plan.Court);
        root.Add(new BoxCollider { Size = new Vector3((float)Side, 1, (float)Side) });
        Part(root, "Hall", m => CourtHall.Shell(m, plan.Theme.Roof), plan.Theme.Name);
        BlockFurniture(root);

        var locked = Part(root, "Shuttered", CourtHall.Shuttered);
        var sign = locked.AddChild(UnlockSign.Build().Owner).Placed(Bench);
        sign.Need<UnlockSignalCom>().nameTxt.Owner.Add(new VuixLocalzitionCom { key = "Game_CourtName" });
        var gavel = Fx.Hit();
        root.AddChild(gavel.Owner).Placed(CourtHall.MagistrateSeat + (0, 0.9, 0.9));

        // The pair kneel side by side on the screen, turned half towards each other, so that both faces show.
        return root.Add(new CourtCom
        {
            prison = prison,
            queue = WaitingRoom(root, Drum(logic, plan)),
            outsideQueue = logic.Queue<QueueCom>(
                "GateQueue", -120, Marks.Line(plan.FrontGate + (1.8, 0, 3.6), (1, 0, 0), GateQueueLength, GateQueueGap)),
            masterHomePos = logic.Mark("ResidenceDoor", plan.Residence + (0, 0, Houses.Depth / 2 + 0.6)),
            masterWorkingPos = root.Mark("MagistrateSeat", CourtHall.MagistrateSeat),
            recordPos = root.Mark("ClerkSeat", CourtHall.ClerkSeat, -90),
            standingPos = root.Mark("Bench", Bench, 270),
            standingPosA = root.Mark("PlaintiffsPlace", Bench + (1.8, 0, 1.47), 272),
            standingPosB = root.Mark("AccusedsPlace", Bench + (-1.8, 0, -1.47), 10),
            // The fourth post stands off the line from the left banner to the camera, where its pole was drawn through him; the
            // second stands straight behind the fourth along the hall, a hat's width clear of his line of sight: a step nearer
            // it, the two hats were drawn one half inside the other.
            soldierPos = [Post(5, 1.4), Post(-5.5, -1.7), Post(4.4, 3.8), Post(-5.5, 0.1)],
            deadPos = townsfolksDoor,
            cameraFocusPos = root.Mark("CameraFocus", StageCentre + CameraRig.Offset),
            unlockSignalTrans = root.Mark("UnlockSignal", Bench),
            unlockGo = Part(root, "Furnishings", CourtHall.Furnishings),
            lockedGo = locked,
            tipGo = Hint(root),
            hitEff = gavel,
            masterPrefab = PersonTemplates.Magistrate().Owner,
            staffOfficerPrefab = PersonTemplates.Clerk().Owner,
            soldierPrefab = PersonTemplates.CourtGuard().Owner,
        });

        SceneObject Post(double x, double z) => root.Mark("GuardPost", (x, 0, z), x > 0 ? -90 : 70);
    }

    private static SceneObject Part(SceneObject root, string name, Action<MeshBuilder> draw, string variant = "")
    {
        var part = root.AddChild(Model.Scenery(name, draw, $"court/{name}{variant}"));
        part.Need<MeshRenderer>().Material = Lit;
        return part;
    }

    private static void BlockFurniture(SceneObject root)
    {
        Area[] taken =
        [
            new(-CourtHall.Half, -CourtHall.Half, CourtHall.Half, -4.2),
            Area.Around(CourtHall.MagistrateSeat + (0, 0, 0.92), 3.2, 0.9),
            Area.Around(CourtHall.ClerkSeat + (-0.92, 0, 0), 0.9, 1.9),
            Area.Around(CourtHall.WaitingBench, CourtHall.BenchSize.Width, CourtHall.BenchSize.Depth),
            Area.Around((5.4, 0, 5.4), 1.2, 1.2),
            .. CourtHall.Banners.Select(banner => Area.Around(banner, CourtHall.BannerFoot, CourtHall.BannerFoot)),
            Area.Around((-3.6, 0, -3.7), 0.7, 1), Area.Around((3.6, 0, -3.7), 0.7, 1),
            .. CourtHall.Railings.Select(rail => Area.Between(rail.From.X, rail.From.Z, rail.To.X, rail.To.Z).Grown(0.15)),
        ];
        foreach (var area in taken)
        {
            root.Add(new NavObstacle { Center = area.Centre, Size = area.Size });
        }
    }

    private static WaitingRoomQueueCom WaitingRoom(SceneObject root, DrumCom drum)
    {
        var room = root.Queue<WaitingRoomQueueCom>(
            "WaitingRoom", 160, [(-1.9, 0, 5.3), (-1.2, 0, 6.5), (-2.9, 0, 6.7), (-4.3, 0, 6.7)]);
        room.drum = drum;
        room.signalPos = root.Mark("WaitingSignal", CourtHall.WaitingBench.Up(1.5));
        return room;
    }

    private static DrumCom Drum(SceneObject logic, CityPlan plan)
    {
        var drum = logic.AddChild(Model.Scenery("Drum", CourtHall.Drum, "court/Drum")).Placed(plan.Drum);
        // The whole drum on its stand, faces and rims too: walkers' bodies keep out of it, as the drummer's does.
        drum.Add(new NavObstacle { Size = new Vector3(1.3f, 1, 2) });

        // The accused waits a step to the drummer's side as the camera sees them, before the stone lion: where he stopped on his
        // way in, he stood behind the drummer on the screen, half inside him. He keeps a step off the lion's plinth, which his
        // feet and robe otherwise stood in.
        return drum.Add(new DrumCom
        {
            standingPos = drum.Mark("Drummer", (1.6, 0, 0), -90),
            waitingPos = drum.Mark("Accused", (3.3, 0, 1.2), -90),
        });
    }

    /// <summary>A wagging gavel in a bubble, which faces the camera.</summary>
    private static SceneObject Hint(SceneObject root)
    {
        var hint = root.Mark("JudgmentTip", Bench.Up(2.4));
        var face = hint.AddChild(Badge("Bubble", CourtHall.HintBubble)).Placed((0, 1.5, 0));
        face.Forward = CameraRig.Offset;
        face.Add<GavelInSight>();
        face.AddChild(Badge("Gavel", CourtHall.HintGavel)).Placed((0.45, -0.45, 0.2)).Add<CourtHintHnadCom>();
        hint.SetActive(false);
        return hint;
    }

    private static SceneObject Badge(string name, Action<MeshBuilder> draw)
    {
        var badge = Model.Movable(name, draw, $"court/{name}");
        var renderer = badge.Need<MeshRenderer>();
        (renderer.Material, renderer.CastsShadow) = (new Material { Unlit = true, SkyTint = null }, false);
        return badge;
    }

    [Asset("Texture/UnlockZone/zone_Court")]
    private static ModelSprite Picture() => new(() => Model.Scenery("Court", m =>
    {
        CourtHall.Shell(m, Palette.Slate);
        CourtHall.Furnishings(m);
    }), 640, 480);
}
