namespace Cinnabar.Game.People;

/// <summary>Looking for rubbish; with none about, the cleaner waits at the post and looks again every few seconds.</summary>
public sealed class CleanerGoToWorkState(CleanerCom cleaner) : BaseState
{
    private const float CheckGap = 5;
    private const float PostRadius = 2;

    private float nextSearch;

    public override void Enter()
    {
        // Straight after a sweep the cleaner would otherwise go on sweeping the bare ground.
        cleaner.broom?.SetActive(false);
        cleaner.PlayAnim(cleaner.idleAnimName);
        nextSearch = Time.Now + CheckGap;
        Search();
    }

    // The looks keep to their beat from the moment of waiting, not from the frame that happened to take the last one.
    public override void Execute()
    {
        if (Time.Now >= nextSearch)
        {
            nextSearch += CheckGap;
            Search();
        }
    }

    // Either walk replaces this state, so each needs a callback that carries the work on.
    private void Search()
    {
        var prison = CityCom.inst.prison;
        if (NearestFreeRubbish(prison) is { } garbage)
        {
            garbage.people = cleaner;
            cleaner.MoveTo(garbage.Owner.Position - cleaner.Owner.Forward, () => cleaner.Clean(garbage));
        }
        else if (!cleaner.IsWithin(prison.GetCleanerOfficePos(), PostRadius))
        {
            cleaner.MoveTo(prison.GetCleanerOfficePos(), cleaner.GoToClean);
        }
    }

    // The nearest, not one drawn by lot: a lot from the city's one source of chance makes the sweeps of a shift hang on
    // every other draw in the city, and so on the frame rate.
    private RubbishCom? NearestFreeRubbish(PrisonCom prison) => prison.garbages
        .Where(spot => spot.isActive && !spot.IsOccupied())
        .MinBy(spot => cleaner.DistanceTo(spot.Owner.Position));
}
