/*
 * Holds a sum whose currency follows from the field that is set.
 */
namespace Cinnabar.Tables;

/// <summary>A sum of either coins or gems.</summary>
public class Money : Source
{
    public int? Coins { get; init; }
    public int? Gems { get; init; }

    public bool IsGems => Gems is not null;

    public int CurrencyType => IsGems ? Currency.Gem : Currency.Coin;

    /// <summary>
    /// With neither field set, Amount(50) gives 50, which CurrencyType counts as coins; without a
    /// fallback it throws.
    /// </summary>
    public int Amount(int? otherwise = null) => (Coins, Gems) switch
    {
        ({ }, { }) => throw Fault("give coins or gems, not both"),
        _ => Coins ?? Gems ?? otherwise ?? throw Fault("give either coins or gems"),
    };
}
