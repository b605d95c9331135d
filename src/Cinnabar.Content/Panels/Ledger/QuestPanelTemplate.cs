/*
 * Builds the quest popup as a tree of dormant objects: a mission card in a column at the top and a
 * well for the big reward at the bottom. Nothing here reads a quest: texts that depend on one
 * start empty, and buttons that stand for different states lie on the same spot, so the tree is
 * complete before the state is known. Object names serve as paths into the tree, so a rename here
 * has to be matched wherever one is looked up.
 */
using Cinnabar.Game.Quests;
using static Cinnabar.Content.Panels.Ui;

namespace Cinnabar.Content.Panels;

/// <summary>The one current quest, over the chest that opens the next.</summary>
internal static class QuestPanelTemplate
{
    /// <summary>
    /// Shared by the mission card and the reward well so that their edges line up; in the popup of
    /// 940 it leaves 70 on either side.
    /// </summary>
    private const float Width = 800;

    /// <summary>
    /// The heights have to add up by hand: the card starts at 120 and ends at 520, and the well,
    /// 520 high and 76 from the bottom of 1140, starts at 544. A taller card or a second mission
    /// would run into the well.
    /// </summary>
    [Asset("UI/questpanel")]
    private static SceneObject Build() => Group("QuestPanel",
        Popup("Root", Key("MainPanel_Quests"), 940, 1140,
            Column("Missions", 12, Mission()).Pin(Align.Top, 0, FrameHeader + 10),
            BigReward().Pin(Align.Bottom, 0, FrameMargin + 4)).Moved(0, -60)).With<QuestPanelCom>();

    private static SceneObject Mission() => Card("Mission", Width, 400,
        Slot("Slot", "quest", 160).Pin(Align.TopLeft, 28, 28),
        Icon("checkBox", "tick", 96).Pin(Align.TopLeft, 116, 108),
        Text("DesTxt", "", Look.Strong.Left, 556, 116).Pin(Align.TopLeft, 216, 20),
        Bar("RewardProgress", Tone.Jade, 556, 56).Renaming("Fill", "FG")
            .Holding(Text("DesTxt", "", Look.Light.Sized(34), 500)).Pin(Align.TopLeft, 216, 140),
        Divider("Divider", 700).Moved(0, -28),
        Picture("Reward", "Frame/pill_paper", 320, 88).Pin(Align.BottomLeft, 32, 46).Holding(
            Icon("Gem", "ingot", 96).Pin(Align.Left, -4).Hidden(),
            Icon("Coin", "coin", 96).Pin(Align.Left, -4).Hidden(),
            Text("CountTxt", "", Look.Gain.Sized(44), 210).Moved(42, 0)),
        AtCorner(TextButton("RewardClaimBtn", Tone.Jade, Key("MainPanel_QuestClaim"))),
        AtCorner(TextButton("RewardMoveBtn", Tone.Slate, Key("MainPanel_QuestGo"))),
        // Claim's place takes the mark of the reward taken, and the offer of another stands where the reward was shown: one
        // that came up under the pointer would take the click of a player who meant to claim again, and play a video.
        VideoOffer("RewardBtn", Key("QuestPanel_Again"), ButtonWidth, ButtonHeight).Pin(Align.BottomLeft, 28, 28),
        AtCorner(Box("Receive", ButtonWidth, ButtonHeight, Amount("Mark", "tick", Key("Common_Taken"), Look.Gain, 280))))
        .With(new QuestItemCom { type = 0 });

    /// <summary>
    /// Gives claim, go and the taken mark one shared corner, so that one can replace another
    /// without the layout moving.
    /// </summary>
    private static SceneObject AtCorner(SceneObject action) => action.Pin(Align.BottomRight, 28, 28);

    /// <summary>
    /// The locked slabs share place and width with the buttons that succeed them: 330 on the left,
    /// 390 on the right. With margins of 32 they take 784 of the 800, so 16 is left between them.
    /// </summary>
    private static SceneObject BigReward() => Well("BigReward", Width, 520,
        Ribbon("Ribbon", Key("QuestPanel_BigReward"), 600).Pin(Align.Top, 0, 14),
        Box("Reward", 320, 260,
            Rays("Rays", 340),
            Icon("Icon", "Shop/gems5", 230),
            Text("CountTxt", "", Look.Money.Sized(56), 160).Moved(100, -80)).Moved(-200, 20),
        Text("Hint", Key("QuestPanel_BigRewardInfo"), Look.Body.Sized(34).Left, 400, 220).Moved(180, 14),
        LockedSlab("Waiting", Key("QuestPanel_BigRewardLocked"), 330).Pin(Align.BottomLeft, 32, 26),
        LockedSlab("WaitingVideo", Key("QuestPanel_Twice"), 390).Pin(Align.BottomRight, 32, 26),
        TextButton("RewardClaimBtn", Tone.Jade, Key("MainPanel_QuestClaim"), 330).Pin(Align.BottomLeft, 32, 26),
        VideoOffer("RewardBtn", Key("QuestPanel_Twice"), 390, ButtonHeight)
            .Pin(Align.BottomRight, 32, 26));
}
