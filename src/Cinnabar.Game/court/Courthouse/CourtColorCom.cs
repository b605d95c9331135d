namespace Cinnabar.Game.Court;

/// <summary>Tints the courthouse by the time of day, apart from the rest of the city.</summary>
public sealed class CourtColorCom() : SkyTintCom<CourtColorCom>(GlobalName)
{
    public const string GlobalName = "_SkyColorCourt";
}
