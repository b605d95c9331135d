/*
 * Photographs parts of the framework in a game started without a scene. Advert plays a reward
 * advert until its watching time is over, and Rollers shows a page of animated texts twice, in
 * motion and at rest. RollerPage builds that page, and Rollers then finds its components by type
 * and feeds them.
 */
using Cinnabar.Content.Models;
using Cinnabar.Content.Panels;
using Cinnabar.Game.Publisher;
using Cinnabar.Tools.Headless;
using static Cinnabar.Content.Panels.Ui;

namespace Cinnabar.Tools.Shots;

/// <summary>The advert card, and the animated texts that no panel of the game uses.</summary>
internal static class FrameworkShots
{
    /// <summary>
    /// The numbers add up to 100. The key 888 must stay, as Rollers settles on it by name.
    /// </summary>
    private static readonly Dictionary<string, float> Prizes = new() { ["100"] = 50, ["250"] = 30, ["888"] = 15, ["5000"] = 5 };

    [Shots("advert-")]
    private static void Advert(Studio studio)
    {
        using var game = Start(studio);
        // ShowRewardAD is called only once an advert is ready, so the game runs until then.
        game.RunUntil(Mgr.adMgr.IsRewardADReady);
        Mgr.adMgr.ShowRewardAD(ADManager.RewardUnitId, null);
        game.Run(1.2);
        studio.Screen("advert-playing");
        // With the 1.2 seconds above, the watching time is over by the second picture.
        game.Run(AdvertPanel.WatchSeconds);
        studio.Screen("advert-watched");
    }

    [Shots("rollers-")]
    private static void Rollers(Studio studio)
    {
        using var game = Start(studio);
        var page = RollerPage().Spawn(Mgr.uiMgr.GetUIRoot());
        var rollers = page.GetAllBelow<RollerCom>();
        rollers.ForEach(roller => roller.SetRandOptions(Prizes));
        page.GetBelow<OutPutText>()!.text = "The court <color=red>is now in session</color>. Bring in the accused!";
        // The marquee sits on the label itself, so its owner has the Label to write to.
        page.GetBelow<MarqueeMoveCom>()!.Owner.Need<Label>().Text =
            "Hear ye! By order of the magistrate, the market closes at dusk.";
        game.Run(1.65);
        studio.Screen("rollers-running");
        rollers.ForEach(roller => roller.Select(null, "888"));
        game.Run(8);
        studio.Screen("rollers-settled");
    }

    private static GameSession Start(Studio studio) =>
        studio.StartGame(new SessionOptions { Opening = Opening.NoScene, FramesPerSecond = 60 });

    /// <summary>
    /// The reel and the marquee are made before the tree, so that Keep can fill their fields with
    /// objects from inside it. The Cell is hidden, as it is the reel's prefab and not a part of the
    /// page to be seen.
    /// </summary>
    private static SceneObject RollerPage()
    {
        var digits = Look.Accent.Sized(84);
        var reel = new RollNumCom();
        var marquee = new MarqueeMoveCom();
        return Group("Rollers",
            Patch("Ground", Palette.Slate, Screen.Width, Screen.Height),
            Popup("Root", "Rollers", 920, 900,
                Well(
                    "Reel", 340, 150, Box("Cell", 340, 150, Text("TextNum", "", digits, 320, 130)).Hidden().Keep(out reel.prefab))
                    .Clipping().With(reel).Moved(-190, 200),
                Well("Flick", 340, 150, Text("Number", "", digits, 320, 130).With<JumpNumCom>()).Moved(190, 200),
                Well("Typed", 720, 170, Text("Text", "", Look.Body.TopLeft, 660, 120).With<OutPutText>()).Moved(0, -10),
                Well("Marquee", 720, 90,
                    Point("Left", -360).Keep(out marquee.targetLeft),
                    Point("Right", 360).Keep(out marquee.targetRight),
                    Words("Text", "", Look.Strong, float.MaxValue).Holding(Edge("Left", Align.Left), Edge("Right", Align.Right))
                        .With(marquee)
                ).Clipping().Moved(0, -200))
        ).With<CanvasLayer>();

        // A box without size, pinned to one side of the text: it marks where the text ends,
        // whatever its width.
        static SceneObject Edge(string name, Align side) => Box(name, 0, 0).Pin(side);
    }
}
