namespace Cinnabar.Engine.Hosting;

public enum LogLevel
{
    /// <summary>For a developer: what the stand-ins do, and optional files that are absent as expected.</summary>
    Debug,
    Info,
    Warning,
    Error,
}

/// <summary>The game's log. Hosts decide where its lines go.</summary>
public static class Log
{
    /// <summary>Raised for every line, on the thread that wrote it.</summary>
    public static event Action<LogLevel, string>? Written;

    public static void Debug(string message) => Written?.Invoke(LogLevel.Debug, message);

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warn(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public static void Error(Exception exception) => Error(exception.ToString());

    /// <summary>Runs somebody else's code; if it throws, the exception is logged and the caller carries on.</summary>
    public static void Guard(Action action) => Guard(static action => action(), action);

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T> action, T argument)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }
}
