/*
 * Holds the speed button for two seconds in free play, then lets go within the same move.
 */
using Cinnabar.Tools.Headless;

namespace Cinnabar.Tools.Playtest;

/// <summary>Hurries the time along while the gauge lasts.</summary>
internal sealed class HoldsTheSpeedButton(GameSession game) : IHabit
{
    private const double HoldSeconds = 2;

    public bool TryMove()
    {
        // The gauge must cover the whole hold: with a subtractCount of 3 that is 6 times
        // HeldTimeScale.
        if (!Sight.IsFreePlay || World.Current.Running<MainPanelSpeedBtnEvent>() is not [var button, ..]
            || button.CurContainer < button.subtractCount * MainPanelSpeedBtnEvent.HeldTimeScale * HoldSeconds
            || !GameSession.CanClick(button.Owner))
        {
            return false;
        }

        var place = GameSession.PlaceOf(button.Owner);
        game.Press(place);
        game.Run(HoldSeconds);
        game.Release(place);
        return true;
    }
}
