namespace Cinnabar.Game.Data;

/// <summary>
/// The immortal who was waiting to be found when the game was last saved. Her time stands still while the game is closed, as
/// it does through a lesson, so the countdown the player was shown goes on from where it was.
/// </summary>
public sealed class ImmortalVisitInfo : BaseSaveInfo
{
    /// <summary>Seconds of the visit still to run; none when nobody waits.</summary>
    public float secondsLeft;

    /// <summary>Which of her looks she wears.</summary>
    public int look;

    /// <summary>Which of the city's appearance points she stands at.</summary>
    public int place;

    /// <summary>The prize of her draw, won and on show but not yet collected; paid at the next start.</summary>
    public int owedPrize;

    public bool owedPrizeInGems;

    public override void InitDefault()
    {
        secondsLeft = 0;
        look = 0;
        place = 0;
        owedPrize = 0;
        owedPrizeInGems = false;
    }
}
