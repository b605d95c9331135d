namespace Cinnabar.Tables;

/// <summary>The curves that turn an item's base figures into the levels of one city.</summary>
public sealed class Economy : Source
{
    public required int Levels { get; init; }
    public required double PriceScale { get; init; }
    public required double PriceGrowth { get; init; }
    public required double IncomeScale { get; init; }
    public required double IncomePower { get; init; }
    public required int Experience { get; init; }

    public int LevelsOf(ItemSource item) => item.Levels ?? Levels;

    public int PriceOf(ItemSource item, int level) =>
        item.Gems ? item.Price * (level + 1) : TwoDigits(item.Price * PriceScale * Math.Pow(PriceGrowth, level));

    public int IncomeOf(ItemSource item, int level) =>
        (int)Math.Round(item.Income * IncomeScale * Math.Pow(level + 1, IncomePower));

    public int ExperienceOf(ItemSource item, int level) => item.Experience * Experience * (level + 1);

    /// <summary>Rounds to two significant digits, as a shopkeeper would.</summary>
    private static int TwoDigits(double price)
    {
        double unit = Math.Pow(10, Math.Max(0, Math.Floor(Math.Log10(price)) - 1));
        return (int)(Math.Round(price / unit) * unit);
    }
}
