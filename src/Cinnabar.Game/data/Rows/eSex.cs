namespace Cinnabar.Game.Data;

/// <summary>
/// Whether a party of a case is a woman or a man, for the languages whose words agree with it. A case that does not say
/// reads in the form that a language uses for a party of either sex.
/// </summary>
public enum eSex
{
    Unsaid = 0,
    Man = 1,
    Woman = 2,
}
