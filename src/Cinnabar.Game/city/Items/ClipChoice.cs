namespace Cinnabar.Game.City;

/// <summary>Furniture names its user's clip, or several between commas to choose from.</summary>
internal static class ClipChoice
{
    public static string Draw(string names) =>
        names.Contains(',', StringComparison.Ordinal) ? RandomUtils.GetRand(names.Split(','))! : names;
}
