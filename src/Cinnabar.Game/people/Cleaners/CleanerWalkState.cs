namespace Cinnabar.Game.People;

/// <summary>
/// A cleaner's walk, whose arrival is looked at on a beat kept from the walk's start. His shift is a chain of walks and
/// sweeps: each look timed from the frame that took the last one fell later at a lower frame rate, an arrival up to a
/// second later, and so the sweeps paid in a shift hung on the frame rate.
/// </summary>
public sealed class CleanerWalkState(CleanerCom cleaner, Vector3 targetPos, Action? callback, Action? failCallback)
    : BasePeopleWalkState(cleaner, targetPos, callback, failCallback)
{
    private float nextCheck = float.NegativeInfinity;

    protected override bool IsCheckDue()
    {
        if (Time.Now < nextCheck)
        {
            return false;
        }

        nextCheck = float.IsNegativeInfinity(nextCheck) ? Time.Now + CheckGap : nextCheck + CheckGap;
        return true;
    }
}
