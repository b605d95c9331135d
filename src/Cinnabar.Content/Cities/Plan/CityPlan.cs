using Cinnabar.Content.Models;

namespace Cinnabar.Content.Cities;

/// <summary>
/// Where everything in a city stands. The yamen's front wall runs along x at z = 0, with the street before it. Behind it lie
/// the court and the carriage yard, then the prison's wall, and then rows of rooms on either side of an avenue at x = 0.
/// </summary>
public sealed class CityPlan
{
    public const double AvenueHalf = 3.2;
    public const double LaneDepth = 5;
    public const double PrisonWallZ = -28.5;
    public const double ForecourtZ = -7;
    public const double StreetNearZ = 10.5;
    public const double HousesZ = 24;
    public const double TownGateZ = 36;

    private const double LotGap = 2.5;
    private const double RowGap = 2.2;

    /// <param name="courtSide">1 puts the court left of the avenue and the carriage yard right of it; -1 swaps them.</param>
    public CityPlan(int id, Climate climate, int courtSide, params Row[] rows)
    {
        (Id, Climate, CourtSide) = (id, climate, courtSide);
        List<double> fronts = [];
        var back = PrisonWallZ;
        foreach (var row in rows)
        {
            var front = back - RowGap - LaneDepth;
            fronts.Add(front);
            Lay(row.Left, 1, front);
            Lay(row.Right, -1, front);
            back = front - row.Left.Concat(row.Right).Max(lot => lot.Depth);
        }

        var half = Lots.Max(lot => Math.Max(lot.Area.MaxX, -lot.Area.MinX)) + 3.5;
        Compound = new Area(-half, back - 4, half, 0);
        Lanes = [.. fronts.Select(front => new Area(3.5 - half, front, half - 3.5, front + LaneDepth))];
    }

    public int Id { get; }

    public Climate Climate { get; }

    public CityTheme Theme => CityTheme.Of(Id);

    public int CourtSide { get; }

    public List<Lot> Lots { get; } = [];

    /// <summary>All that the yamen's walls enclose.</summary>
    public Area Compound { get; }

    /// <summary>The lane before each row of rooms, front row first.</summary>
    public Area[] Lanes { get; }

    public Area Avenue => new(-AvenueHalf, Lanes[^1].MinZ, AvenueHalf, ForecourtZ);

    public Area Forecourt => new(-40, ForecourtZ, 40, -0.4);

    public Area Street => new(-StreetEnd - 2, 0.4, StreetEnd + 2, StreetNearZ);

    /// <summary>How far from the avenue the gates at the street's two ends stand.</summary>
    public double StreetEnd => Compound.MaxX + 16;

    /// <summary>The carriages' road, from the street to the town gate.</summary>
    public Area Road => new(Yard.X - 3.5, StreetNearZ, Yard.X + 3.5, TownGateZ + 3);

    /// <summary>The footpath that plaintiffs come down, from behind a house across the street.</summary>
    public Area Alley => new(Court.X - 10.5, StreetNearZ, Court.X - 7.5, HousesZ - 3);

    /// <summary>Where the middle of the view may go.</summary>
    public Area Playable => new(Compound.MinX + 6, Compound.MinZ + 8, Compound.MaxX - 6, 14);

    public Xyz Court => (CourtSide * 16, 0, ForecourtZ - CourtHall.Half);

    public Xyz FrontGate => (Court.X, 0, 0);

    public Xyz Drum => FrontGate + (-7.6, 0, 2.6);

    /// <summary>
    /// Where the immortal appears in the street; nothing tall stands between her and the camera. She keeps to the stalls' side
    /// of the supplies carriage's track, clear of the carriage while it waits, and to the side of the avenue away from the
    /// court, its drum and the alley the plaintiffs come by: the carriage drove through her, and parked on her. She stands past
    /// the end of the row of stalls, before the carriage yard's gate: before a stall she was drawn over its counter.
    /// </summary>
    public Xyz StreetHaunt => (-CourtSide * 16, 0, 5);

    public Xyz Yard => (-CourtSide * 21, 0, ForecourtZ - 7);

    /// <summary>The magistrate's own house.</summary>
    public Xyz Residence => (CourtSide * 33, 0, -12);

    /// <summary>Where the prison's staff sleep.</summary>
    public Xyz Barracks => (-CourtSide * 35.5, 0, -12);

    /// <summary>The paved corner beside the prison gate where the head warder sits.</summary>
    public Area WardersPost => Area.Between(-CourtSide * AvenueHalf, PrisonWallZ + 1.5, -CourtSide * 10.5, PrisonWallZ + 8.5);

    public Xyz WardersSeat => WardersPost.Centre + (0, 0, -1);

    public Lot LotOf(LotKind kind, int index = 0) => Lots.Single(lot => lot.Kind == kind && lot.Index == index);

    private void Lay(Lot[] lots, int side, double front)
    {
        var x = AvenueHalf + 1.5;
        foreach (var lot in lots)
        {
            Lots.Add(lot with { Area = Area.Between(side * x, front, side * (x + lot.Width), front - lot.Depth) });
            x += lot.Width + LotGap;
        }
    }
}
