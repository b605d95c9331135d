using Cinnabar.Content.Figures;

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
        Look[] free = [.. Troupe.All, .. Civilians.All];
        Look[] jailed = [.. Civilians.All.Select(look => look.InPrison()), .. Civilians.All.Select(look => look.InBath())];
        studio.Sheet("figures-close", Standing(free), 7, Close);
        studio.Sheet("figures-prison", Standing(jailed), 7, Close);
        studio.Sheet("figures-city", Standing([.. free, .. jailed]), 11, City);
        studio.Sheet("figures-behind", Standing([.. free, .. jailed]), 11, City with { Direction = new(22, -30, 27) });

        static IEnumerable<(string, SceneObject)> Standing(Look[] looks) =>
            looks.Select(look => (look.Name, Puppet.Posed(look, Repertoire.Stand, 0)));
    }

    [Shots("clips")]
    private static void Clips(Studio studio)
    {
        var framing = new Framing { Direction = new(-0.8f, -0.6f, -1), Size = 1.7f, Focus = new(0, 1.2f, 0), Pixels = (140, 160) };
        foreach (var (index, clips) in Repertoire.Plain.All.Chunk(ClipsPerSheet).Index())
        {
            var frames = clips.SelectMany(clip => Strip(clip.Name, () => Puppet.Build(Actor(clip.Name))));
            studio.Sheet($"clips-{index + 1}", frames, 3 * FramesPerClip, framing);
        }

        IEnumerable<(string, SceneObject)> animals =
        [
            .. Strip("HorseIdle", Horse.Bay), .. Strip("HorseWalk", Horse.White),
            .. Strip(Repertoire.Stand, Mouse.Build), .. Strip(Repertoire.Walk, Mouse.Build),
        ];
        studio.Sheet("clips-animals", animals, 2 * FramesPerClip, new Framing { Direction = new(-1, -0.7f, -0.7f), Pixels = (200, 200) });
    }

    private static IEnumerable<(string, SceneObject)> Strip(string clip, Func<SceneObject> build) =>
        Enumerable.Range(0, FramesPerClip).Select(frame => (frame == 0 ? clip : "", build().Posed(clip, (frame + 0.3f) / FramesPerClip)));

    private static Look Actor(string clip) => clip switch
    {
        "SoldierPunishment3" => Troupe.WaterGuard,
        "ChiefCook" => Troupe.Cook,
        "CleanerClean" => Troupe.Cleaner,
        "TaiJianRead" => Troupe.Eunuch,
        "PeopleTanjian" => Troupe.Lady,
        "ShiYeSitting" => Troupe.Clerk,
        "DriverSitting" => Troupe.Driver,
        "PrisonerBath" => Civilians.All[0].InBath(),
        _ when clip.StartsWith("Soldier") || clip.StartsWith("PrisonGuard") => Troupe.CourtGuard,
        _ when clip.StartsWith("Master") => Troupe.Magistrate,
        _ when clip.StartsWith("Prisoner") => Civilians.All[0].InPrison(),
        _ => Civilians.All[2],
    };
}
