using System.CommandLine;
using System.Globalization;
using Cinnabar.Engine.Storage;

namespace Cinnabar.Desktop;

/// <summary>
/// Runs a command line. Whatever the user can put right ends in one line on standard error and a failing exit code.
/// </summary>
public static class Launcher
{
    public const int Failure = 1;
    public const int BadUsage = 2;

    public static int Run(Command command, string[] args)
    {
        // Saves and labels must not depend on the locale's decimal mark.
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        var parsed = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors is [var first, ..])
        {
            Console.Error.WriteLine($"{first.Message} See --help.");
            return BadUsage;
        }

        try
        {
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception cause) when (IsExplained(cause))
        {
            Console.Error.WriteLine(cause.Message);
            return Failure;
        }
    }

    /// <summary>Whether the message says all there is to say, so that a stack trace would only be noise.</summary>
    internal static bool IsExplained(Exception cause) =>
        cause is StartupException or StorageException or IOException or UnauthorizedAccessException;
}
