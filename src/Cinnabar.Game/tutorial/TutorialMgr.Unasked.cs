namespace Cinnabar.Game.Tutorial;

// The lessons that come by themselves, at an hour or in a state, rather than in answer to a click.
public static partial class TutorialMgr
{
    /// <summary>
    /// Whether a lesson that comes by itself, not as the answer to a click, may start now: as <see cref="GetPossiblePanel"/>
    /// allows, and with the player at rest in the city. One that came as he opened a panel or clicked through one would take
    /// the clicks that he aimed at what he was doing.
    /// </summary>
    public static bool MayStartUnasked => GetPossiblePanel() && IsAtRest;

    /// <summary>
    /// Whether what brings a lesson by itself, such as the hint over the bench, may show now: not during a press, and, unless a
    /// lesson is on (which holds its own steps for the player), only once he is at rest in the city.
    /// </summary>
    public static bool MayBringUnasked => !(Pointer.IsDown || Pointer.WentUp) && (IsOpen<TutorialPanel>() || IsAtRest);

    /// <summary>How long the player's hand rests after his last click before a lesson may come by itself.</summary>
    public const float RestSeconds = 1.5f;

    /// <summary>No press held, no panel of his own open over the city, and a quiet moment since the last click.</summary>
    internal static bool IsAtRest => !Pointer.IsDown && Time.Real - Pointer.ReleasedAt >= RestSeconds
        && Panels.Panels.All(panel => panel is MainPanel or TopPanel or TipPanel or TutorialPanel);

    /// <summary>
    /// Starts a lesson that comes by itself. It stands unseen for a moment before its first step, and gives way to a press in
    /// that moment: the player's hand was on its way to what he saw there, and the lesson waits for it to rest again.
    /// </summary>
    /// <param name="stillDue">
    /// For a lesson that nothing offers again by itself, such as the one that comes with the tip over the bench: whether it is
    /// still due, once the hand rests after a press sent it away.
    /// </param>
    public static void StartUnasked(Action start, Func<bool>? stillDue = null)
    {
        ClosePossiblePanel();
        (IsStartingUnasked, givenWay) = (true, null);
        try
        {
            start();
            unasked = stillDue is null ? null : (start, stillDue);
        }
        finally
        {
            IsStartingUnasked = false;
        }
    }

    /// <summary>The lesson that came by itself last, and how to tell whether it is still due.</summary>
    private static (Action Start, Func<bool> StillDue)? unasked;

    /// <summary>A lesson that a press sent away as it came, to be offered again at the next rest.</summary>
    private static (Action Start, Func<bool> StillDue)? givenWay;

    /// <summary>The lesson that came by itself has given way to a press.</summary>
    internal static void OnGivenWay() => (givenWay, unasked) = (unasked, null);

    /// <summary>
    /// Offers again, once the hand rests, a lesson that gave way to a press and that nothing else offers again.
    /// </summary>
    public static void OfferGivenWay()
    {
        if (givenWay is { } again && MayStartUnasked)
        {
            givenWay = null;
            if (again.StillDue())
            {
                StartUnasked(again.Start, again.StillDue);
            }
        }
    }

    /// <summary>A lesson that came by itself is being set up, and its overlay gives way at first.</summary>
    internal static bool IsStartingUnasked { get; private set; }
}
