/*
 * Builds the card of a single rank, which Strip puts into the sideways scroller as the content's
 * one child. It is as wide as the screen, so one card fills the view. The coloured and grey robes
 * share one place, as do the two plaques, and none of them starts hidden; the choice between them
 * is made outside this layout.
 */
using Cinnabar.Game.Quests;
using static Cinnabar.Content.Panels.Ui;

namespace Cinnabar.Content.Panels;

internal static partial class OfficialLevelPanelTemplate
{
    private const float RobeSize = 520;
    private const float RobeY = 42;
    private const float NameY = 384;

    /// <summary>
    /// The numbers on the merit line meet without overlapping: MeritTxt spans -69 to 101 and
    /// ExperienceTxt 101 to 271, inside a pill that ends at 300.
    /// </summary>
    private static SceneObject RankCard() => Box("page", Screen.Width, CardHeight,
        Picture("Scroll", "Ranks/scroll", 800, CardHeight),
        Rays("Rays", 560).Moved(0, RobeY + 20),
        Icon("Clothse", "official", RobeSize).Moved(0, RobeY),
        Icon("ClothseGrey", "official", RobeSize).Moved(0, RobeY),
        Picture("Plaque", "Frame/plaque", 640, 132).Moved(0, NameY),
        Picture("TitleDisBg", "Ranks/plaque_locked", 640, 132).Moved(0, NameY),
        Text("whiteTxt", "", Look.Title, 490, 86).Moved(0, NameY + 3),
        Fact("Merit", "star", -288).Holding(
            Text("Caption", Key("OfficialLevelPanel_Merit"), Look.Strong.Sized(34).Left, 220).Pin(Align.Left, 88)),
        Text("ExperienceTxt", "", Look.Accent.Right, 170).Moved(186, -288),
        Text("MeritTxt", "", Look.Accent.Right, 170).Moved(16, -288),
        Fact("Hearings", "gavel", -372),
        Text("courtTxt", "", Look.Strong.Sized(34).Left, 350).Moved(-37, -372),
        Row("PointGroup", 2, Picture("green", "Frame/round_jade", 34, 34).Hidden()).Pin(Align.Right, 264, -372)
    ).With<OfficialLevelPageCom>();

    private static SceneObject Fact(string name, string icon, float y) =>
        Picture(name, "Frame/pill_paper", 600, 72).Moved(0, y).Holding(Icon("Icon", icon, 72).Pin(Align.Left, 6, 2));
}
