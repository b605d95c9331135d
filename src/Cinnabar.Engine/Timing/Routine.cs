using System.Runtime.CompilerServices;

namespace Cinnabar.Engine.Timing;

/// <summary>
/// The return type of a scripted sequence: <c>async Routine Walk() { await Wait.Real(1, this); … }</c>. It runs at once up
/// to its first wait and never leaves the main thread. An exception is logged and ends it, along with whoever awaits it.
/// </summary>
[AsyncMethodBuilder(typeof(RoutineBuilder))]
public sealed class Routine : INotifyCompletion
{
    private IAsyncStateMachine? machine;
    private Action? step;
    private Action? continuations;

    /// <summary>It ran to its end.</summary>
    public bool IsCompleted { get; private set; }

    /// <summary>It ran to its end, failed or was stopped.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Ends the routine at the wait that it is in. Whoever awaits it ends too.</summary>
    public void Stop() => IsDone = true;

    public Routine GetAwaiter() => this;

    public void GetResult() { }

    public void OnCompleted(Action continuation) => continuations += continuation;

    internal Action StepOf<TMachine>(ref TMachine stateMachine) where TMachine : IAsyncStateMachine
    {
        machine ??= stateMachine;
        return step ??= Step;
    }

    internal void Complete()
    {
        IsCompleted = IsDone = true;
        continuations?.Invoke();
    }

    private void Step()
    {
        if (!IsDone)
        {
            machine!.MoveNext();
        }
    }
}

/// <summary>What the compiler needs to build an <c>async</c> method that returns a <see cref="Routine"/>.</summary>
public readonly struct RoutineBuilder(Routine routine)
{
    public Routine Task => routine;

    public static RoutineBuilder Create() => new(new Routine());

    public void Start<TMachine>(ref TMachine machine) where TMachine : IAsyncStateMachine => machine.MoveNext();

    public void SetStateMachine(IAsyncStateMachine machine) { }

    public void SetResult() => routine.Complete();

    public void SetException(Exception exception)
    {
        routine.Stop();
        Log.Error(exception);
    }

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion where TMachine : IAsyncStateMachine =>
        awaiter.OnCompleted(routine.StepOf(ref machine));

    /// <summary>A task completes on some other thread, so the routine is handed back to the frame loop.</summary>
    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion where TMachine : IAsyncStateMachine
    {
        var (world, step) = (World.Current, routine.StepOf(ref machine));
        awaiter.UnsafeOnCompleted(() => world.Post(step));
    }
}
