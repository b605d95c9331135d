namespace Cinnabar.Game.Data;

/// <summary>The numbers by which prices and rewards in the tables name their currency.</summary>
public static class Currency
{
    public const int Coin = 1;
    public const int Gem = 2;
}
