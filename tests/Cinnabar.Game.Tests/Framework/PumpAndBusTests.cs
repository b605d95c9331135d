/*
 * Checks the two ways in which game code is called back: the update pump with its timed callbacks
 * and time ramp, and the event bus with its typed keys. Handlers append to the shared string
 * calls, so its final text shows which of them ran, how often and in what order. xUnit makes a new
 * instance for each test case, so calls starts empty.
 */
using System.Globalization;

namespace Cinnabar.Game.Tests.Framework;

public sealed class PumpAndBusTests : FrameworkTest
{
    private const Events Unused = Events.OnTouch;
    private const Events OtherUnused = Events.OnTouchStart;

    private string calls = "";

    [Fact]
    public void UpdatesRunLastAddedFirstAndMayRemoveEachOther()
    {
        SupportBehavior.AddUpdateAction(A);
        SupportBehavior.AddUpdateAction(B);
        SupportBehavior.AddUpdateAction(B);
        SupportBehavior.AddUpdateAction(Remover);
        Game.Step();
        // Remover was added last and runs first. Its one removal of B is enough although B was
        // added twice, and A still runs once.
        Assert.Equal("RA", calls);

        void Remover()
        {
            calls += "R";
            SupportBehavior.RemoveUpdateAction(Remover);
            SupportBehavior.RemoveUpdateAction(B);
        }
    }

    [Fact]
    public void ADueCallbackCancelsItsEqualsAndOnlyUnscaledOnesRunWhilePaused()
    {
        // Both timers for A stand still during the pause. After it, the one due at 1 cancels the
        // one due at 2, hence "BA" and not "BAA".
        SupportBehavior.inst!.AddCbAfter(1, A);
        SupportBehavior.inst.AddCbAfter(2, A);
        SupportBehavior.inst.AddCbAfter(1, B, unscaleTime: true);
        TimeScaleStatic.PauseGame();
        Game.Run(3);
        Assert.Equal("B", calls);
        TimeScaleStatic.ResumeGame();
        Game.Run(3);
        Assert.Equal("BA", calls);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(0)]
    public void ARampEndsOnItsTarget(float target)
    {
        // A ramp to 0 slows game time as it goes, so it must not depend on game time to reach its
        // end.
        TimeScaleTweenCom.ChangeTimeScale(target, 0.07f, A);
        Game.RunUntil(() => !TimeScaleTweenCom.IsTimeScaleing(), 1);
        Assert.Equal(("A", target), (calls, Time.Scale));
    }

    [Fact]
    public void AListenerThatRemovesOthersNeitherRunsTwiceNorThrowsIntoTheSender()
    {
        // Kept in a variable because removal needs the same delegate; a second lambda with the
        // same body would not match.
        Action<object[]> first = _ => A();
        EvtDispatcher.AddListener(Unused, _ => B());
        EvtDispatcher.AddListener(Unused, first);
        EvtDispatcher.AddListener(Unused, first);
        // Added last, this runs first. It takes out both entries of the next listener, B still
        // runs just once, and the listener added during the trigger is not called in that round.
        EvtDispatcher.AddListener(Unused, _ =>
        {
            calls += "R";
            EvtDispatcher.RemoveListener(Unused, first);
            EvtDispatcher.AddListener(Unused, _ => calls += "late");
        });
        EvtDispatcher.Trigger(Unused);
        Assert.Equal("RB", calls);
    }

    [Fact]
    public void AFailingListenerIsLoggedAndTheRestStillRun()
    {
        EvtDispatcher.AddListener(Unused, args => calls += args[0]);
        // The cast of a string to int throws. The bus calls the last added first, so this fails
        // before the other listener has its turn.
        EvtDispatcher.AddListener(Unused, args => _ = (int)args[0]);
        var errors = Game.CatchErrors(() => EvtDispatcher.Trigger(Unused, "text"));
        Assert.StartsWith("Event is Trigger:OnTouch:", Assert.Single(errors), StringComparison.Ordinal);
        Assert.Equal("text", calls);
    }

    /// <summary>A typed key sends the same arrays as ever, so listeners of either kind can live side by side.</summary>
    [Fact]
    public void TypedKeysTravelAsTheArraysThatTheBusAlwaysCarried()
    {
        var (key, maybe) = (new Evt<int, bool, Vector3>(Unused), new MaybeEvt<Vector3>(OtherUnused));
        var arrays = new List<object[]>();
        // These two listeners take the raw arrays and stay to the end, so they also record what is
        // raised after the typed ones have gone.
        EvtDispatcher.AddListener(Unused, arrays.Add);
        EvtDispatcher.AddListener(OtherUnused, arrays.Add);
        var subscriptions = new EventSubscriptions();
        key.Subscribe((coins, flies, from) => calls += $"{coins} {flies} {from.Y};", subscriptions);
        // The returned delegate is what Unsubscribe needs later; the key above is released through
        // subscriptions instead.
        var typed = maybe.Subscribe(from => calls += $"{from?.Y.ToString(CultureInfo.InvariantCulture) ?? "none"};");

        key.Raise(5, true, Vector3.UnitY);
        EvtDispatcher.Trigger(Unused, 7, false, Vector3.Zero);
        subscriptions.Clear();
        // Nobody typed listens to this key any more, so the 9 appears among the arrays but not in
        // calls.
        key.Raise(9, true, Vector3.Zero);
        // A null travels as an empty array, not as an array holding null, and reaches the typed
        // listener as null again.
        maybe.Raise(null);
        maybe.Raise(Vector3.UnitY);
        maybe.Unsubscribe(typed);
        maybe.Raise(null);

        Assert.Equal("5 True 1;7 False 0;none;1;", calls);
        object[][] sent = [[5, true, Vector3.UnitY], [7, false, Vector3.Zero], [9, true, Vector3.Zero], [], [Vector3.UnitY], []];
        Assert.Equal(sent, arrays);
    }

    private void A() => calls += "A";

    private void B() => calls += "B";
}
