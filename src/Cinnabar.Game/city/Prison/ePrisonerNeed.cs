namespace Cinnabar.Game.City;

/// <summary>What a prisoner may ask for.</summary>
public enum ePrisonerNeed
{
    Wine = 1,
    Chicken = 2,
    Paper = 3,
}
