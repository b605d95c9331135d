using System.Runtime.CompilerServices;

namespace Cinnabar.Tools.Headless;

// Playing frames, and watching the log. All seconds are real seconds, whatever the game's time scale.
public sealed partial class GameSession
{
    private const double UsualPatience = 120;

    /// <summary>How many errors the game has logged in this session.</summary>
    public int ErrorCount { get; private set; }

    /// <summary>Plays one frame.</summary>
    public void Step()
    {
        Host.Step();
        if (!expectsErrors)
        {
            ThrowIfErrors();
        }
    }

    public void Run(double seconds)
    {
        for (var frames = Math.Ceiling(seconds * Host.FramesPerSecond); frames > 0; frames--)
        {
            Step();
        }
    }

    /// <summary>Plays until the condition holds, and answers false when the time runs out first.</summary>
    public bool TryRunUntil(Func<bool> condition, double seconds = UsualPatience)
    {
        for (var deadline = World.Clock.Real + seconds; !condition(); Step())
        {
            if (World.Clock.Real >= deadline)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Plays until the condition holds, and fails when the time runs out first.</summary>
    public void RunUntil(
        Func<bool> condition, double seconds = UsualPatience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryRunUntil(condition, seconds))
        {
            throw new SessionException($"After {seconds} s the game has still not reached: {what}");
        }
    }

    /// <summary>
    /// Plays until the city that the game is on its way to has been bound: once for each start and each journey.
    /// </summary>
    public void RunUntilInCity()
    {
        RunUntil(() => cityEntries > citiesAwaited, what: "a city");
        citiesAwaited = cityEntries;
    }

    /// <summary>Plays until the panel is open, and answers it.</summary>
    public T RunUntilOpen<T>(double seconds = UsualPatience) where T : UIObject
    {
        RunUntil(() => Mgr.uiMgr.Get<T>() is { IsClosing: false }, seconds, typeof(T).Name);
        return Mgr.uiMgr.Get<T>()!;
    }

    /// <summary>Runs something that is meant to log errors, and answers them instead of failing.</summary>
    public List<string> CatchErrors(Action action)
    {
        ThrowIfErrors();
        expectsErrors = true;
        try
        {
            action();
            return TakeErrors();
        }
        finally
        {
            expectsErrors = false;
        }
    }

    private void Note(LogLevel level, string line)
    {
        if (level == LogLevel.Error)
        {
            errors.Enqueue(line);
        }
    }

    private List<string> TakeErrors()
    {
        List<string> taken = [];
        while (errors.TryDequeue(out var error))
        {
            taken.Add(error);
            ErrorCount++;
        }

        return taken;
    }

    private void ThrowIfErrors()
    {
        if (!errors.IsEmpty)
        {
            var failure = Host.Failure is { } said ? Texts.Word(said) : null;
            var lines = string.Join('\n', TakeErrors().Append(failure).Distinct());
            throw new SessionException($"Errors in the log at {World.Clock.Real:0.00} s, seed {options.Seed}:\n{lines}");
        }
    }
}
