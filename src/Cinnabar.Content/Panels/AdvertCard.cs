using Cinnabar.Content.Models;
using Cinnabar.Game.Publisher;
using static Cinnabar.Content.Panels.Ui;

namespace Cinnabar.Content.Panels;

/// <summary>The interlude that stands in for an advert: a painted river at dusk, with a proverb on a scroll.</summary>
internal static class AdvertCard
{
    [Asset("UI/advertpanel")]
    private static SceneObject Build()
    {
        var view = new AdvertPanelCom();
        return Group("AdvertPanel",
            Backing("Painting", "Advert/river").Catching(),
            Picture("Cranes", "Advert/cranes", 380, 240).Moved(230, 560).Bobbing(-26, 18, 2.2f),
            Picture("Boat", "Advert/boat", 460, 300).Moved(-110, -40).Bobbing(10, 12, 1.6f),
            Plaque("Title", Key("Advert_Title")).Pin(Align.Top, 0, 64),
            Surface("Scroll", "scroll", 960, 330, Text("Proverb", "", Look.Heading.Sized(56), 780, 240).Keep(out view.proverbTxt))
                .Pin(Align.Bottom, 0, 440),
            EscPresses(MainButton("CloseBtn", Tone.Cinnabar, "Advert_Close")).Keep(out view.closeBtn),
            Rewarded(view).Keep(out view.rewardedGo)
        ).With(view);
    }

    // Esc takes the one way off that is open: closing early while the video runs, as an advert's cross would, and collecting
    // once the reward is earned, so that the key never throws away what has been sat through.
    private static SceneObject Rewarded(AdvertPanelCom view) => Group("Rewarded",
        Status("Countdown", "Advert_Wait", Look.Light, Ring("Dial", Palette.Gold, 112)
            .Part("Fill", fill => fill.Keep(out view.countdownFill))
            .Holding(Text("Seconds", "", Look.Strong.Sized(44), 80, 70).Keep(out view.countdownTxt))).Keep(out view.countdownGo),
        Status("Ready", "Advert_Ready", Look.Money, Icon("Gift", "gift", 112)).Keep(out view.readyGo),
        EscPresses(MainButton("CollectBtn", Tone.Jade, "Advert_Collect")).Keep(out view.collectBtn),
        EscPresses(TextButton("CloseEarlyBtn", Tone.Slate, Key("Advert_CloseEarly"), 380, 96))
            .Pin(Align.Bottom, 0, 36).Keep(out view.closeEarlyBtn));

    private static SceneObject Status(string name, string key, Look look, SceneObject sign) =>
        Row(name, 22, sign, Words("Hint", Key(key), look, 760)).Pin(Align.Bottom, 0, 312);

    private static SceneObject MainButton(string name, Tone tone, string key) =>
        TextButton(name, tone, Key(key), 520, 132).Pin(Align.Bottom, 0, 156);
}
