/*
 * Defines the shots verb and carries it out. Create declares the arguments and packs them into a
 * ShotOptions; Run opens one offscreen window and one renderer, then gives each wanted method a
 * fresh Studio and adds up the faults it found. Patterns are applied twice: Wanted rules out whole
 * methods by prefix, and Studio.Wants later decides on each picture by its full name.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Reflection;
using Cinnabar.Desktop.Hosting;
using Cinnabar.Desktop.Rendering;
using SkiaSharp;

namespace Cinnabar.Tools.Shots;

internal sealed record ShotOptions(string Folder, string Language, string[] Only, SKSizeI Size);

/// <summary>The verb <c>shots</c>: runs every method marked with <see cref="ShotsAttribute"/>.</summary>
internal static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where to write the pictures." };
        var language = Languages.Option();
        var only = new Option<string>("--only")
        {
            Description = "Name patterns, such as 'room-*,city0'.",
            HelpName = "PATTERNS",
            DefaultValueFactory = _ => "*",
        };
        var size = new Option<SKSizeI?>("--size")
        {
            Description = "The screen in pixels; 540x960 by default.",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        var lean = new Option<bool>("--lean") { Description = "Draw as the game does without a graphics card." };
        var command = new Command("shots", "Write a picture of each screen and scene, and check its lettering.")
        {
            folder, language, only, size, lean,
        };
        // An absent --size reads as null and becomes 540x960. The patterns are split at commas
        // without trimming, so a space after a comma becomes part of the next pattern.
        command.SetAction(given => Run(
            new ShotOptions(
                given.GetRequiredValue(folder).FullName,
                given.GetValue(language) ?? Languages.Fallback,
                given.GetRequiredValue(only).Split(','),
                given.GetValue(size) ?? new SKSizeI(540, 960)),
            given.GetValue(lean) ? Quality.Lean : Quality.Rich));
        return command;
    }

    private static int Run(ShotOptions options, Quality quality)
    {
        var (errors, glyphless, overflowing, foreign, spelledOut) = (0, 0, 0, 0, 0);
        // Subscribed before the window and renderer are made, so that errors logged while they
        // start count towards the exit code too.
        Log.Written += (level, message) =>
        {
            errors += level == LogLevel.Error ? 1 : 0;
            (level <= LogLevel.Info ? TextWriter.Null : Console.Error).WriteLine($"{level}: {message}");
        };
        Directory.CreateDirectory(options.Folder);
        using var window = GlWindow.Offscreen();
        using var renderer = new FrameRenderer(GlWindow.FindFunction, options.Language, quality);
        foreach (var shoot in Wanted(options.Only))
        {
            using var studio = new Studio(renderer, options);
            Log.Guard(shoot, studio);
            // The counts are read before the studio is disposed of at the end of each turn, and
            // each studio starts from zero, so plain addition counts nothing twice.
            glyphless += studio.TextFaults.Glyphless;
            overflowing += studio.TextFaults.Overflowing;
            foreign += studio.TextFaults.Foreign;
            spelledOut += studio.TextFaults.SpelledOut;
        }

        Console.Error.WriteLine(
            $"{options.Language}: {glyphless} labels lack a glyph, {overflowing} do not fit, {foreign} are in a foreign script, "
            + $"{spelledOut} write a sum in full");
        // One logged error or one lettering fault is enough for exit code 1, even though the
        // pictures have been written.
        return errors + glyphless + overflowing + foreign + spelledOut == 0 ? 0 : 1;
    }

    /// <summary>
    /// Compares the part of each pattern before its first wildcard with the prefix, in both
    /// directions: "room-cell*" gives "room-cell", which starts with "room-", and "r*" gives "r",
    /// with which "room-" starts. "*" gives an empty start and so admits every marked method, as an
    /// empty prefix does for every pattern. The test may admit a method that ends up with no
    /// picture to take.
    /// </summary>
    private static IEnumerable<Action<Studio>> Wanted(string[] patterns) =>
        from type in typeof(ShotsCommand).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        let prefix = method.GetCustomAttribute<ShotsAttribute>()?.Prefix
        let starts = patterns.Select(pattern => pattern.Split('*', '?')[0])
        where prefix is not null && starts.Any(start => start.StartsWith(prefix) || prefix.StartsWith(start))
        select method.CreateDelegate<Action<Studio>>();

    private static SKSizeI? ParseSize(ArgumentResult given)
    {
        // Takes exactly two whole numbers around a small x, each from 1 to 8192; "540x960x2"
        // splits into three and is refused.
        if (given.Tokens[0].Value.Split('x') is [var first, var second]
            && int.TryParse(first, out var width) && int.TryParse(second, out var height)
            && width is > 0 and <= 8192 && height is > 0 and <= 8192)
        {
            return new SKSizeI(width, height);
        }

        given.AddError("A size is written like 540x960.");
        return null;
    }
}
