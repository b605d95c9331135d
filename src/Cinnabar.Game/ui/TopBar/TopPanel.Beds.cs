namespace Cinnabar.Game.UI;

// A release that is paid in flying coins frees its beds at once, but the bar tells of it when the player sees it paid: the
// beds figure keeps what it showed until the last of the money in flight has landed, as the coin figure does.
public sealed partial class TopPanel
{
    private int flightsInAir;

    /// <summary>Flights paid but waiting to set out until the counter can be seen.</summary>
    private int flightsWaiting;
    private bool bedsHeld;
    private bool bedsWaitForLanding;

    /// <summary>Keeps the beds figure as it stands, until <see cref="ShowBedsOnLanding"/>.</summary>
    public void HoldBeds() => bedsHeld = true;

    /// <summary>Lets the beds figure catch up once the money now in flight has landed, or at once if none is.</summary>
    public void ShowBedsOnLanding()
    {
        bedsWaitForLanding = bedsHeld;
        CatchUpBeds();
    }

    private void TakeOff() => flightsInAir++;

    private void Land()
    {
        flightsInAir--;
        CatchUpBeds();
    }

    private void CatchUpBeds()
    {
        if (bedsWaitForLanding && flightsInAir == 0 && flightsWaiting == 0)
        {
            bedsHeld = bedsWaitForLanding = false;
            OnPrisonerNumChange();
        }
    }
}
