/*
 * Lays out people, uniforms, carriages and animation clips for the studio to photograph, without
 * starting a game session. Most methods build a sequence of names and models, which Studio.Sheet
 * arranges in the given number of columns; only the uniforms are placed by hand on a canvas. For
 * the clips, Strip builds a posed model per frame, Actor picks who plays the clip, and Equipped
 * puts the props in his hands.
 */
using Cinnabar.Content;
using Cinnabar.Content.Figures;
using Cinnabar.Content.Panels;

namespace Cinnabar.Tools.Shots;

internal static class FigureShots
{
    private const int FramesPerClip = 4;
    private const int ClipsPerSheet = 18;

    private static readonly Framing Close = Framing.Front with { Size = 1.45f, Focus = new(0, 1.25f, 0), Pixels = (220, 270) };
    private static readonly Framing City = new() { Size = 1.6f, Focus = new(0, 1.15f, 0), Pixels = (130, 150) };

    [Shots("figures")]
    private static void Looks(Studio studio)
    {
        PersonLook[] free = [.. Troupe.All, .. Civilians.All];
        // Each civilian comes twice: first all of them as InPrison gives them, then all as InBath
        // does.
        PersonLook[] jailed = [.. Civilians.All.Select(look => look.InPrison()), .. Civilians.All.Select(look => look.InBath())];
        studio.Sheet("figures-close", Standing(free), 7, Close);
        studio.Sheet("figures-prison", Standing(jailed), 7, Close);
        studio.Sheet("figures-city", Standing([.. free, .. jailed]), 11, City);
        // The default direction has z = -27; turning its sign moves the camera to the other side,
        // behind the same figures.
        studio.Sheet("figures-behind", Standing([.. free, .. jailed]), 11, City with { Direction = new(22, -30, 27) });

        static IEnumerable<(string, SceneObject)> Standing(PersonLook[] looks) =>
            looks.Select(look => (look.Name, Puppet.Posed(look, Repertoire.Stand, 0)));
    }

    [Shots("uniforms")]
    private static void Uniforms(Studio studio)
    {
        var sheet = new SceneObject("Uniforms");
        sheet.Add<CanvasLayer>();
        sheet.AddChild(Ui.Veil("Paper").Tinted(Color.Hex(0xFBF3DF)));
        // Sorted by path, so the places on the sheet do not hang on the order in which the catalog
        // lists them.
        foreach (var (index, path) in GameContent.Catalog.Paths.Where(path => path.StartsWith("Texture/Uniform")).Order().Index())
        {
            // Three pictures to a row, at x = -340, 0 and 340, with rows 316 apart. Index 4 is
            // column 1 of row 1: x = 0 and y = 790 - 316 = 474.
            sheet.AddChild(Ui.Picture(path, path["Texture/".Length..], 310, 310).Moved(((index % 3) - 1) * 340,
                790 - (index / 3 * 316)));
        }

        sheet.Spawn();
        studio.Screen("uniforms");
    }

    [Shots("carriages")]
    private static void Carriages(Studio studio)
    {
        const int Levels = 6;
        var prison = Enumerable.Range(0, Levels).Select(level =>
        {
            var carriage = CarriageTemplates.Prison($"level {level}", Levels);
            // A carriage holds the carts of all levels at once, so the others are switched off;
            // soldier is indexed by the same level.
            carriage.levels.ForEach(cart => cart.SetActive(cart == carriage.levels[level]));
            carriage.soldier[level].SetActive(true);
            return carriage.Owner;
        });
        var visitors = GameContent.Catalog.Paths.Where(path => path.StartsWith("Prefab/Reward/")).Select(path =>
        {
            var visitor = GameContent.Catalog.Need<SceneObject>(path).Copy();
            // A model under Prefab/Reward/ must have a BonusTriggerCom below it, and is shown in
            // its clickable state.
            visitor.GetBelow<BonusTriggerCom>()!.SetCanClick(true);
            return visitor;
        });
        // The six prison carriages fill the first two rows of three, and the visitors start on the
        // third.
        studio.Sheet("carriages", prison.Concat(visitors).Select(model => (model.Name, model)), 3,
            new Framing { Pixels = (440, 340) });
    }

    [Shots("clips")]
    private static void Clips(Studio studio)
    {
        var framing =
            new Framing { Direction = new(-0.8f, -0.6f, -1), Size = 1.7f, Focus = new(0, 1.2f, 0), Pixels = (140, 160) };
        // At most 18 clips go on a sheet, three to a row with four frames each: 12 columns and 6
        // rows when full. The number in the sheet's name starts at 1.
        foreach (var (index, clips) in Repertoire.Plain.All.Chunk(ClipsPerSheet).Index())
        {
            var frames = clips.SelectMany(clip => Strip(clip.Name, () => Equipped(clip.Name)));
            studio.Sheet($"clips-{index + 1}", frames, 3 * FramesPerClip, framing);
        }

        IEnumerable<(string, SceneObject)> animals =
        [
            .. Strip("HorseIdle", Horse.Bay), .. Strip("HorseWalk", Horse.White),
            .. Strip(Repertoire.Stand, Mouse.Build), .. Strip(Repertoire.Walk, Mouse.Build),
        ];
        studio.Sheet("clips-animals", animals, 2 * FramesPerClip,
            new Framing { Direction = new(-1, -0.7f, -0.7f), Pixels = (200, 200) });
    }

    /// <summary>
    /// Poses stand at (frame + 0.3) / 4 of the clip: 0.075, 0.325, 0.575 and 0.825, so neither its
    /// very start nor its end is shown. The model is built anew for each frame, since one model
    /// holds one pose at a time. Only the first frame carries the clip's name.
    /// </summary>
    private static IEnumerable<(string, SceneObject)> Strip(string clip, Func<SceneObject> build) =>
        Enumerable.Range(0,
            FramesPerClip).Select(frame => (frame == 0 ? clip : "", build().Posed(clip, (frame + 0.3f) / FramesPerClip)));

    /// <summary>The clip's actor, holding what the game would give him.</summary>
    private static SceneObject Equipped(string clip)
    {
        var puppet = Puppet.Build(Actor(clip));
        void Give(string hand, SceneObject prop, Vector3 position = default, Vector3 euler = default)
        {
            // Position and turn are local, thus measured from the hand that holds the prop.
            var held = puppet.At(Rig.Origin).At(hand).AddChild(prop);
            (held.LocalPosition, held.LocalEuler) = (position, euler);
        }

        static SceneObject Item(string name) => GameContent.Catalog.Need<SceneObject>("Prefab/Items/" + name).Copy();
        // A clip that is not listed here leaves the hands empty.
        switch (clip)
        {
            case "PeopleDrumming":
                Give(Rig.RightHand, Item("stick"), new(0.169f, 0, 0.036f), new(0, 90, 0));
                Give(Rig.LeftHand, Item("stick"), new(-0.225f, 0, 0.036f), new(0, 90, 0));
                break;
            case "PrisonerEating" or "PrisonerStandWithBowl" or "PrisonerWalkWithBowl":
                Give(Rig.LeftHand, Item("bowl"), new(-0.1f, 0, 0), new(90, 0, 25));
                break;
            case "PrisonerRead" or "PrisonerWrite":
                Give(Rig.RightHand, clip == "PrisonerRead" ? HandProps.Book() : HandProps.Pen());
                break;
            case "CleanerClean":
                Give(Rig.RightHand, HandProps.Broom());
                break;
            case "TaiJianRead":
                Give(Rig.LeftHand, HandProps.Edict());
                break;
        }

        return puppet;
    }

    /// <summary>
    /// Exact names stand above the prefixes, and the order counts: PrisonerBath would otherwise
    /// fall to the Prisoner arm and come in prison clothes, and SoldierPunishment3 to the Soldier
    /// arm. A name that fits no arm gets the dandy.
    /// </summary>
    private static PersonLook Actor(string clip) => clip switch
    {
        "SoldierPunishment3" => Troupe.WaterGuard,
        "ChiefCook" => Troupe.Cook,
        "CleanerClean" => Troupe.Cleaner,
        "TaiJianRead" => Troupe.Eunuch,
        "PeopleTanjian" => Troupe.Lady,
        "ShiYeSitting" => Troupe.Clerk,
        "DriverSitting" => Troupe.Driver,
        "PrisonerBath" => Civilians.Named("farmer").InBath(),
        _ when clip.StartsWith("Soldier") || clip.StartsWith("PrisonGuard") => Troupe.CourtGuard,
        _ when clip.StartsWith("Master") => Troupe.Magistrate,
        _ when clip.StartsWith("Prisoner") => Civilians.Named("farmer").InPrison(),
        _ => Civilians.Named("dandy"),
    };
}
