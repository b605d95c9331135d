using static Cinnabar.Content.Panels.Ui;

namespace Cinnabar.Content.Panels;

/// <summary>The autopsy's screen, and the bodies that are laid out on it.</summary>
internal static class AutopsyTemplate
{
    private const float ScrollY = -632;
    private const float AnalyzeY = ScrollY + 250;

    private static readonly Vector2 BodySize = new(760, 1040);

    /// <summary>Where each body's picture shows its clues, from its top left corner, in the order of their texts.</summary>
    private static readonly Vector2[][] Clues =
    [
        [new(526, 204), new(134, 738)],
        [new(380, 934), new(380, 112)],
        [new(470, 940), new(380, 378)],
        [new(384, 350), new(636, 756)],
        [new(380, 590), new(634, 704)],
        [new(380, 256), new(122, 754)],
        [new(380, 278), new(630, 734)],
    ];

    [Asset("UI/autopsygamepanel")]
    private static SceneObject Build() => Group("AutopsyGamePanel", Group("Root",
        Booth.Backdrop("morgue"),
        Veil("FullBtn", 0).Pressable(sinks: false),
        Point("ModelRoot/DeathRoot", 0, 38),
        // Under the paper and its buttons: a clue found stays tappable, and must not take the click meant for the conclusion.
        Marker(),
        Booth.Header(Key("AutopsyGamePanel_Title"), Booth.Tally()),
        Booth.Scroll("Scroll", 290).Moved(0, ScrollY),
        Text("showTxt", Key("AutopsyGamePanel_Prompt"), Look.Heading.Sized(44), 840, 190).Moved(0, ScrollY),
        Text("playTxt", "", Look.Strong.Sized(40), 840, 190).Moved(0, ScrollY).Hidden(),
        // On the paper's lower edge, well clear of the roller at its end.
        Icon("NextBtn", "hand", 104).Moved(360, ScrollY - 130).Pulsing(1.15f, 0.4f).Hidden(),
        // Above the scroll, for the way back comes where the games keep it once the conclusion is told: not under a pointer
        // that has just concluded.
        IconButton("AnalyzeBtn", Tone.Cinnabar, "brush", Key("AutopsyGamePanel_Analyze"), 560, 132)
            .Moved(0, AnalyzeY).Hidden(),
        Booth.ReturnButton("CloseBtn").Moved(0, Booth.ButtonY))).With<AutopsyGamePanelCom>();

    [AssetSet]
    private static void Register(AssetCatalog catalog)
    {
        foreach (var id in Enumerable.Range(1, Clues.Length))
        {
            catalog.Add($"Prefab/AutopsyGameItem/Autopsy{id}", () => Body(id));
        }
    }

    // Nothing marks a clue until it is found: the player is to look at the body, not for the rings.
    private static SceneObject Marker() => Box("serch", 200, 200,
            Picture("serch", "MiniGame/clue_found", 236, 236).Hidden())
        .Pressable().With(new AutopsyGameItemCom()).Hidden();

    private static SceneObject Body(int id) => Picture($"Autopsy{id}", "MiniGame/mat", BodySize.X, BodySize.Y).Holding(
        Backing("Body", $"MiniGame/body{id}"),
        Group("Pos", Clues[id - 1].Select(clue => Point("Clue", clue.X - (BodySize.X / 2), (BodySize.Y / 2) - clue.Y))));
}
