/*
 * Pictures item models, furnished rooms, a prison at work, upgrade sprites and building plots.
 * ShotsCommand finds each marked method by reflection and runs it with a studio of its own, so the
 * methods share only the constants and the room table, and none needs another to have run.
 * Interiors, Sprites and Plots load BuiltTables before they build anything, while AtWork plays a
 * game session through one day. Every picture name must begin with the prefix in its method's
 * attribute, or a pattern for that name may never reach the method.
 */
using Cinnabar.Content;
using Cinnabar.Content.Cities;
using Cinnabar.Content.Models;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Tools.Shots;

/// <summary>Every item at every look, and every room from building plot to fully furnished.</summary>
internal static class RoomShots
{
    private const int Levels = 6;
    private const float FocusSize = 13;

    private static readonly Framing CloseUp = new() { Pixels = (720, 620) };

    /// <summary>
    /// Kind and Index pick the room that Showroom builds. Name goes into the file names, so it must
    /// be unique: a second room of the same name would overwrite the first one's pictures.
    /// </summary>
    private static readonly (string Name, eUnlockType Kind, int Index)[] Rooms =
    [
        ("cell", eUnlockType.PrisonRoom, 0), ("cell-odd", eUnlockType.PrisonRoom, 1),
        ("water", eUnlockType.TortureRoom, 0), ("chili", eUnlockType.TortureRoom, 1), ("mill", eUnlockType.TortureRoom, 2),
        ("paddle", eUnlockType.TortureRoom, 3), ("wheel", eUnlockType.TortureRoom, 4), ("pull-up", eUnlockType.TortureRoom, 5),
        ("dining", eUnlockType.LifeRoom, 0), ("bath", eUnlockType.BathRoom, 0),
        ("yard", eUnlockType.CarRoom, 0), ("cleaners", eUnlockType.CleanRoom, 0),
    ];

    [Shots("room-")]
    private static void Items(Studio studio)
    {
        Grade[] grades = [.. Enumerable.Range(0, Levels).Select(level => Grade.Of(level, Levels))];
        foreach (var (page, kinds) in ItemModels.Kinds.Chunk(14).Index())
        {
            // The query is lazy, so no model is built when the sheet is not wanted. A caption is
            // the kind's name after its first underscore; without one, IndexOf gives -1 and the
            // whole name stays. With six grades and twelve columns, a row holds two kinds, and a
            // full page of 14 kinds fills seven rows.
            var models = kinds.SelectMany(kind => grades.Select(grade =>
                ($"{kind}"[($"{kind}".IndexOf('_') + 1)..], ItemModels.Build(kind, grade, ItemModels.BestSide(kind)))));
            studio.Sheet($"room-items-{page + 1}", models, grades.Length * 2, new Framing { Pixels = (165, 165) });
        }
    }

    [Shots("room-")]
    private static void Interiors(Studio studio)
    {
        BuiltTables.Load();
        foreach (var (name, kind, index) in Rooms)
        {
            SceneObject Room(double quality, int city, int items = int.MaxValue) =>
                Showroom.Furnish(Showroom.Build(kind, index, city), quality, items);

            // The arguments are evaluated before Model checks the name, so all five rooms are
            // furnished even when only one picture is wanted.
            studio.Model($"room-{name}-bare", Room(0, city: 0, items: 1), CloseUp);
            studio.Model($"room-{name}-poor", Showroom.People(Room(0.2, city: 0)), CloseUp);
            studio.Model($"room-{name}-decent", Showroom.People(Room(0.6, city: 1)), CloseUp);
            studio.Model($"room-{name}-full", Showroom.People(Room(1, city: 0)), CloseUp);
            studio.Model($"room-{name}-night", Showroom.People(Room(1, city: 2)), Framing.Night with { Pixels = CloseUp.Pixels });
        }
    }

    [Shots("busy-")]
    private static void AtWork(Studio studio)
    {
        // The hours asked for below only rise, from 0.5 to 22.3, so that one session passes
        // through them in order.
        using var game = studio.StartGame();
        game.SkipTutorials();
        game.RunUntilInCity();
        game.RunUntilHour(0.5);
        game.BuildEverything(share: 0.3);
        game.FillPrison();
        var prison = CityCom.inst.prison;
        game.RunUntilHour(6.5);
        prison.lifeRooms.ForEach(room => Take(room.Owner.Name, room));
        game.RunUntilHour(14);
        foreach (var room in prison.tortureRooms)
        {
            // Waits until a device in this room is in use, then plays 1.4 more so that the picture
            // catches the action under way rather than its first frame.
            game.RunUntil(() => room.unlockableObjs.Any(device => device is InteractiveCom { isTorturing: true }), 60);
            game.Run(1.4);
            Take(room.Owner.Name, room);
        }

        game.RunUntilHour(22.3);
        Take("evening", prison.prisonRooms[0]);

        void Take(string name, BaseUnlockRoomCom room)
        {
            game.Look(room.Owner.Position, FocusSize);
            studio.Screen($"busy-{name}");
        }
    }

    [Shots("room-")]
    private static void Sprites(Studio studio)
    {
        // Columns run from -2 to 2 about the middle and rows count down from 4: the sprite at i =
        // 7 lands at (0, 3) * 210 = (0, 630). Each image is 10 smaller than its cell, which leaves
        // a gap between neighbours.
        const int Columns = 5, Cell = 210;
        BuiltTables.Load();
        var page = SceneObject.Create("Page");
        page.Add<CanvasLayer>();
        page.Add(new Image { Color = Palette.Paper }).Area.Stretch();
        string[] families = ["UpgradeItem/", "UnlockRoom/", "sta_penalty"];
        var paths = GameContent.Catalog.Paths.Where(path => families.Any(path.Contains) && !path.EndsWith("_white"));
        foreach (var (i, path) in paths.Index())
        {
            var image = new Image { Sprite = GameContent.Catalog.Need<Sprite>(path), KeepAspect = true };
            var area = page.AddChild(path).Add(image).Area;
            area.Size = new Vector2(Cell - 10);
            area.Offset = new Vector2(i % Columns - 2, 4 - i / Columns) * Cell;
        }

        studio.Screen("room-sprites");
    }

    [Shots("room-")]
    private static void Plots(Studio studio)
    {
        BuiltTables.Load();
        var cell = Showroom.Build(eUnlockType.PrisonRoom).Owner;
        cell.GetBelow<UnlockSignalCom>()!.nameTxt.Text = "Cell 2";
        studio.Model("room-plot", cell, CloseUp);

        // The zone's plot takes the dining room's locked object as a child, so that one picture
        // shows both.
        var zone = ZonePlot.Build("Zone", 16, 14, CityTheme.Spring);
        zone.unlockSignal!.nameTxt.Text = "Dining Hall";
        zone.Owner.AddChild(Showroom.Build(eUnlockType.LifeRoom).lockedObj!);
        studio.Model("room-zone", zone.Owner, CloseUp);
    }
}
