namespace Cinnabar.Game.UI;

/// <summary>What a bonus offer grants.</summary>
public enum eBonusType
{
    Speed,
    Coin,
    Time,
    ReleasePrisoner,
    AddMoney,
    GameBoost,
}

/// <summary>Which visitor brings a coin bonus.</summary>
public enum eCoinBonusType
{
    BriberyVisits,
    VIP,
    HorseSupplies,
}

/// <summary>What a speed bonus speeds up.</summary>
public enum eSpeedBonusType
{
    Clean,
}
