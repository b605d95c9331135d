/*
 * Lists the rooms and gardens of each city, row by row from the front and from the avenue
 * outwards, and leaves it to CityPlan to work out where they stand. Lot indices run on from row to
 * row within a city.
 */
namespace Cinnabar.Content.Cities;

/// <summary>The three cities. The rooms of one zone must stand side by side, since a zone is fenced as one plot.</summary>
public static class CityPlans
{
    /// <summary>
    /// These must stay above All: static initialisers run in the order written, and All would
    /// otherwise pick up nulls. Cities can share them because CityPlan places a copy of each lot.
    /// </summary>
    private static readonly Lot Dining = new(LotKind.Dining);
    private static readonly Lot Bath = new(LotKind.Bath);
    private static readonly Lot Cleaners = new(LotKind.Cleaners);
    private static readonly Lot Orchard = new(LotKind.Orchard);
    private static readonly Lot Pond = new(LotKind.Pond);
    private static readonly Lot Allotment = new(LotKind.Allotment);

    public static IReadOnlyList<CityPlan> All { get; } =
    [
        new(0, Climate.Spring, courtSide: -1,
            new Row(Left: Cells(0, 3), Right: Tortures(0)),
            new Row(Left: [Dining, Bath], Right: [Pond, Cleaners, Orchard]),
            new Row(Left: Cells(3, 3), Right: Tortures(3))),

        new(1, Climate.Summer, courtSide: 1,
            new Row(Left: Tortures(0), Right: Cells(0, 3)),
            new Row(Left: [Pond, Orchard, Cleaners], Right: [Dining, Bath]),
            new Row(Left: Cells(3, 3), Right: Tortures(3)),
            new Row(Left: [.. Cells(6, 2), Allotment], Right: [Pond, Allotment, Pond])),

        new(2, Climate.Autumn, courtSide: -1,
            new Row(Left: [Dining, Bath, Orchard], Right: [.. Cells(0, 3), Cleaners]),
            new Row(Left: [.. Cells(3, 3), Pond], Right: [.. Tortures(0), Allotment]),
            new Row(Left: [.. Tortures(3), Allotment], Right: Cells(6, 4))),
    ];

    private static Lot[] Cells(int first, int count) => Run(LotKind.Cell, first, count);

    private static Lot[] Tortures(int first) => Run(LotKind.Torture, first, 3);

    /// <summary>
    /// Cells(3, 3) gives cells 3, 4 and 5, following Cells(0, 3). An overlap would make
    /// CityPlan.LotOf throw, since it demands a single match.
    /// </summary>
    private static Lot[] Run(LotKind kind, int first, int count) =>
        [.. Enumerable.Range(first, count).Select(i => new Lot(kind, i))];
}
