namespace Cinnabar.Tools.Playtest;

/// <summary>
/// How fast the attentive bot, left to its own temper, gets on in a new game on the shipped tables: each figure with the least
/// and the most that it may come to. The bands hold seeds 1 to 5 with room to spare, and are narrow enough that a reward paid
/// in the wrong currency, a price doubled, a case too many a day or a slower line falls outside them.
/// </summary>
public static class Pace
{
    /// <summary>Each figure's band; the campaign's totals are held only once it is over.</summary>
    private static readonly (string Figure, double Least, double Most, bool AtTheEnd)[] Bands =
    [
        ("minutes_at_rank_2", 8, 10.5, false),
        ("minutes_at_rank_3", 36, 44, false),
        ("minutes_at_rank_4", 77, 94, false),
        ("minutes_at_rank_5", 128, 157, false),
        ("minutes_at_rank_6", 200, 250, false),
        ("minutes_at_rank_7", 275, 335, false),
        ("minutes_at_rank_8", 350, 430, false),
        ("minutes_at_rank_9", 485, 590, false),
        ("minutes", 520, 635, true),
        ("quests", 130, 130, true),
        ("cases", 175, 200, true),
        ("cases_a_day", 3.6, 4.3, true),
        ("most_coins", 600_000, 900_000, true),
        ("coins", 0, 150_000, true),
    ];

    /// <summary>A line for each figure outside its band; none when the pace is as it was measured.</summary>
    public static IEnumerable<string> Strays(IReadOnlyDictionary<string, double> figures, bool isOver) =>
        from band in Bands
        where isOver || !band.AtTheEnd
        where figures.TryGetValue(band.Figure, out var value) && (value < band.Least || value > band.Most)
        select $"{band.Figure} is {figures[band.Figure]:0.##}, outside {band.Least:0.##} to {band.Most:0.##}";
}
