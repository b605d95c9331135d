namespace Cinnabar.Content.Models;

/// <summary>The measures at which the figures sit.</summary>
public static class Seating
{
    public const double TableTop = 0.75;

    /// <summary>From the middle of a seat to the edge of its table.</summary>
    public const double Reach = 0.42;
}
