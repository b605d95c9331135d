namespace Cinnabar.Content.Cities;

public enum LotKind
{
    Cell,
    Torture,
    Dining,
    Bath,
    Cleaners,

    /// <summary>Where the apple tree and the chest appear.</summary>
    Orchard,
    Pond,
    Allotment,
}

/// <summary>One plot in a row of the prison, for a room or a garden.</summary>
/// <param name="Index">Which room of its kind stands there.</param>
public sealed record Lot(LotKind Kind, int Index = 0)
{
    public double Width => Kind is LotKind.Dining or LotKind.Bath ? 14 : 10;

    public double Depth => Kind is LotKind.Dining or LotKind.Bath ? 12 : 10;

    public bool IsRoom => Kind <= LotKind.Cleaners;

    /// <summary>Where the plan has put it.</summary>
    public Area Area { get; init; }
}

/// <summary>The lots on either side of the avenue, listed from the avenue outwards. Left is +x, as the camera sees it.</summary>
public sealed record Row(Lot[] Left, Lot[] Right);
