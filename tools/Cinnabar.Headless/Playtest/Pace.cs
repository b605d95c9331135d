namespace Cinnabar.Tools.Playtest;

/// <summary>
/// How fast the attentive bot, left to its own temper, gets on in a new game on the shipped tables: each figure with the least
/// and the most that it may come to. The bands hold seeds 1 to 5 with room to spare, and are narrow enough that a reward paid
/// in the wrong currency, a price doubled, a case too many a day or a slower line falls outside them.
/// </summary>
public static class Pace
{
    private static readonly Dictionary<string, (double Least, double Most)> Always = new()
    {
        ["minutes_at_rank_2"] = (8, 10.5),
        ["minutes_at_rank_3"] = (36, 44),
        ["minutes_at_rank_4"] = (77, 94),
        ["minutes_at_rank_5"] = (128, 157),
        ["minutes_at_rank_6"] = (200, 250),
        ["minutes_at_rank_7"] = (275, 335),
        ["minutes_at_rank_8"] = (350, 430),
        ["minutes_at_rank_9"] = (485, 590),
    };

    /// <summary>The campaign's totals, held only once it is over.</summary>
    private static readonly Dictionary<string, (double Least, double Most)> AtTheEnd = new()
    {
        ["minutes"] = (520, 635),
        ["quests"] = (130, 130),
        ["cases"] = (175, 200),
        ["cases_a_day"] = (3.6, 4.3),
        ["most_coins"] = (600_000, 900_000),
        ["coins"] = (0, 150_000),
    };

    /// <summary>A line for each figure outside its band; none when the pace is as it was measured.</summary>
    public static IEnumerable<string> Strays(IReadOnlyDictionary<string, double> figures, bool isOver) =>
        (isOver ? Always.Concat(AtTheEnd) : Always)
            .Where(band => figures.TryGetValue(band.Key, out var value) && (value < band.Value.Least || value > band.Value.Most))
            .Select(band => $"{band.Key} is {figures[band.Key]:0.##}, outside {band.Value.Least:0.##} to {band.Value.Most:0.##}");
}
