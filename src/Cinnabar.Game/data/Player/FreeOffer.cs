namespace Cinnabar.Game.Data;

/// <summary>The offers whose first few uses in a game need no video, by the numbers of their counters.</summary>
public static class FreeOffer
{
    public const int Retrial = 1;
    public const int ExtraCase = 2;
    public const int Pardon = 3;
    public const int SkipNight = 4;
}
