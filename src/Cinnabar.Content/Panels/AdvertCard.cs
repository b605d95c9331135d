using Cinnabar.Content.Models;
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
            Picture("Cranes", "Advert/cranes", 380, 240).Moved(250, 470).Bobbing(-26, 18, 2.2f),
            Picture("Boat", "Advert/boat", 460, 300).Moved(-110, -70).Bobbing(10, 12, 1.6f),
            Plaque("Title", Key("Advert_Title")).Pin(Align.Top, 0, 64),
            Surface("Scroll", "scroll", 960, 330, Text("Proverb", "", Look.Heading.Sized(56), 780, 240).Keep(out view.proverbTxt))
                .Pin(Align.Bottom, 0, 410),
            TextButton("CloseBtn", Tone.Cinnabar, Key("Advert_Close"), 440, 132).Pin(Align.Bottom, 0, 110).Keep(out view.closeBtn),
            Rewarded(view).Keep(out view.rewardedGo)
        ).With(view);
    }

    private static SceneObject Rewarded(AdvertPanelCom view) => Group("Rewarded",
        Row("Countdown", 22,
            Box("Dial", 108, 108,
                Picture("Face", "Frame/round_paper", 108, 108),
                Ring("Fill", Palette.Cinnabar, 84).Tuned<Image>(image => view.countdownFill = image),
                Text("Seconds", "", Look.Strong.Sized(44), 80, 70).Keep(out view.countdownTxt)),
            Words("Hint", Key("Advert_Wait"), Look.Light, 800)
        ).Pin(Align.Bottom, 0, 272).Keep(out view.countdownGo),
        Row("Ready", 22, Icon("Gift", "gift", 108), Words("Hint", Key("Advert_Ready"), Look.Money, 800))
            .Pin(Align.Bottom, 0, 272).Keep(out view.readyGo),
        Row("Buttons", 40,
            TextButton("CloseEarlyBtn", Tone.Slate, Key("Advert_CloseEarly"), 440, 132).Keep(out view.closeEarlyBtn),
            TextButton("CollectBtn", Tone.Gold, Key("Advert_Collect"), 440, 132).Keep(out view.collectBtn)
        ).Pin(Align.Bottom, 0, 110));
}
