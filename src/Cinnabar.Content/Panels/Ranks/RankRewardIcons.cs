/*
 * Makes one hidden slot for each kind of reward, at the size the caller asks for: 142 on the
 * ladder of ranks, 176 on the reward panel.
 */
using Cinnabar.Game.Quests;
using static Cinnabar.Content.Panels.Ui;

namespace Cinnabar.Content.Panels;

/// <summary>The hidden templates of the ten kinds of reward, in the order of their numbers.</summary>
internal static class RankRewardIcons
{
    /// <summary>
    /// Read at the kind's number less one, so kind 3 takes "house". A kind numbered 0 or above 10
    /// would throw.
    /// </summary>
    private static readonly string[] Icons =
        ["coins", "ingots", "house", "map", "purse", "chest", "tree", "gavel", "cat", "house"];

    public static IEnumerable<SceneObject> Templates(float size) => Enum.GetValues<OfficialRewardType>().Select(kind =>
    {
        // Coins and ingots start with an empty count; the other kinds are captioned with their
        // translated name.
        var isPaid = kind is OfficialRewardType.Coin or OfficialRewardType.Gem;
        var caption = isPaid
            ? Text("Count", "", Look.Light.Sized(34), size + 12, 48)
            : Text("Count", Key($"OfficialLevelPanel_Kind{kind}"), Look.Light.Sized(28), size + 12, 48);
        return Picture($"{kind}", isPaid ? "Frame/slot_gold" : "Frame/slot", size, size)
            .Holding(Icon("Image", Icons[(int)kind - 1], size * 0.7f).Moved(0, size * 0.07f)
                .Holding(caption.Moved(0, -size * 0.46f)))
            .With<OfficialLevelUpgradeItem>().Hidden();
    });
}
