using static Cinnabar.Content.Panels.Ui;

namespace Cinnabar.Content.Panels;

/// <summary>The shop's shelves, and what each offer on them pays for how many videos.</summary>
internal static class ShopPanelTemplate
{
    private const int Columns = 3;
    private const float Gap = 12, OfferWidth = (PageWidth - (2 * Gap)) / Columns, OfferHeight = 420;
    private const float ActionWidth = OfferWidth - 40, ActionHeight = 104;
    private const float ShelfHeading = 80, FootnoteHeight = 84, FootMargin = 24;

    // An offer further along the count never pays less for each video than one before it: the ingots pay 20 a video, and
    // the coin offers, which pay 5, 9 and 15 hours of income, 2.5, 3 and 3 hours a video.
    private static readonly (int Videos, int Gems)[] GemOffers = [(1, 20), (3, 60), (5, 100), (8, 160), (12, 240)];
    private static readonly int[] CoinOfferVideos = [2, 3, 5];

    [Asset("UI/shoppanel")]
    private static SceneObject Build() => Page("ShopPanel", Key("MainPanel_Shop"),
        Scroller("VerticalRoot", PageWidth, PageHeight,
            Box("Root", 0, 0,
                Shelf("IngotInfo", "ingot", "Common_Gem", [Gift(), .. GemOffers.Select(GemOffer)]),
                Shelf("CoinInfo", "coin", "Common_Coin", CoinOfferVideos.Select(CoinOffer)),
                Text("Footnote", "", Look.Note, PageWidth, FootnoteHeight))

                // The list runs down to the screen's foot, and opens with all of it in view: the footnote stands a margin above
                // that edge, and no row is cut to hint at more below.
                .Stacking(Axis.Vertical, Gap, new Insets(0, 0, 0, FootMargin)).Fitted())
            .Pin(Align.Bottom)).With<ShopPanelCom>();

    private static SceneObject Shelf(string name, string icon, string key, IEnumerable<SceneObject> offers) => Column(name, 8,
        Board("bg", PageWidth, ShelfHeading).Stacking(Axis.Horizontal, 14, new Insets(0, 0, 0, 6))
            .Holding(Icon("icon", icon, 64), Words("subTitle", Key(key), Look.Title.Sized(46))),
        Grid("GameObject", Columns, new Vector2(OfferWidth, OfferHeight), Gap, offers));

    private static SceneObject Gift() =>
        Offer("ShopIngotsItem", "card_jade", "gift", Key("ShopPanel_Gift"), $"{ShopPanel.GiftGems}", Key("ShopPanel_Free"),
            Chip("Limit", "clock", "", OfferWidth - 8, 64).Part("Text", text => text.OnOneLine()).Pin(Align.Bottom, 0, 38))
            .Part("topIcon", icon => icon.Sized(160, 160).Pulsing(1.06f));

    private static SceneObject GemOffer((int Videos, int Gems) offer, int index) =>
        OfferForVideos($"Shop/gems{index + 1}", "ingot")
            .With(new ShopPanelGemItemCom { id = index + 1, TargetCount = offer.Videos, GetGem = offer.Gems });

    private static SceneObject CoinOffer(int videos, int index) =>
        OfferForVideos($"Shop/coins{index + 1}", "coin").With(new ShopPanelCoinItemCom { id = index + 1, TargetCount = videos });

    private static SceneObject OfferForVideos(string picture, string name) =>
        Offer(name, "card", picture, "", "", Key("MainPanel_QuestClaim"),
            Amount("Limit", "tick", Key("Common_Taken"), Look.Gain, 200).Pin(Align.Bottom, 0, 48))
            .Holding(VideoOffer("RewardBtn", "", ActionWidth, ActionHeight)
                .Pin(Align.Bottom, 0, 20));

    private static SceneObject Offer(
        string name, string frame, string picture, Wording title, Wording amount, Wording take, SceneObject unavailable) =>
        Surface(name, frame, OfferWidth, OfferHeight,
            Picture("Glow", "Frame/glow", 300, 270).Tinted(Color.Hex(0xFFD45A, 0.8f)).Moved(0, 60),
            Text("title", title, Look.Strong.Sized(32), OfferWidth - 24).Pin(Align.Top, 0, 14),
            Icon("topIcon", picture, 196).Moved(0, 64),
            Text("countTxt", amount, Look.Gain.Sized(46), OfferWidth - 24).Moved(0, -54),
            TextButton("freelButton", Tone.Jade, take, ActionWidth, ActionHeight).Pin(Align.Bottom, 0, 20),
            unavailable.Hidden());
}
