namespace Cinnabar.Game.Court;

/// <summary>The mood in which a party leaves the court.</summary>
public enum eCourtEmotion
{
    Happy,
    Sad,
    Normal,
}
