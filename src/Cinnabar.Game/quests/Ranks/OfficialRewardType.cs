namespace Cinnabar.Game.Quests;

/// <summary>What a rank can bring. Coins and gems are paid out; the rest only announce what the rank itself opens.</summary>
public enum OfficialRewardType
{
    Coin = 1,
    Gem = 2,
    TortureRoom = 3,
    Map = 4,
    OfficialReward = 5,
    Box = 6,
    Tree = 7,
    LorrinTimes = 8,
    Cat = 9,
    SelfHome = 10,
}
