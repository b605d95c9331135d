namespace Cinnabar.Game.Tests.Framework;

public sealed class PumpAndBusTests : FrameworkTest
{
    private const Events Unused = Events.OnTouch;

    private string calls = "";

    [Fact]
    public void UpdatesRunLastAddedFirstAndMayRemoveEachOther()
    {
        SupportBehavior.AddUpdateAction(A);
        SupportBehavior.AddUpdateAction(B);
        SupportBehavior.AddUpdateAction(B);
        SupportBehavior.AddUpdateAction(Remover);
        Game.Step();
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
        TimeScaleTweenCom.ChangeTimeScale(target, 0.07f, A);
        Game.RunUntil(() => !TimeScaleTweenCom.IsTimeScaleing(), 1);
        Assert.Equal(("A", target), (calls, Time.Scale));
    }

    [Fact]
    public void AListenerThatRemovesOthersNeitherRunsTwiceNorThrowsIntoTheSender()
    {
        Action<object[]> first = _ => A();
        EvtDispatcher.AddListener(Unused, _ => B());
        EvtDispatcher.AddListener(Unused, first);
        EvtDispatcher.AddListener(Unused, first);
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
        EvtDispatcher.AddListener(Unused, args => _ = (int)args[0]);
        var errors = Game.CatchErrors(() => EvtDispatcher.Trigger(Unused, "text"));
        Assert.StartsWith("Event is Trigger:OnTouch:", Assert.Single(errors));
        Assert.Equal("text", calls);
    }

    private void A() => calls += "A";

    private void B() => calls += "B";
}
