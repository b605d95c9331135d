using System.IO.Enumeration;
using Cinnabar.Content;
using Cinnabar.Desktop.Rendering;
using Cinnabar.Tools.Headless;
using SkiaSharp;

namespace Cinnabar.Tools.Shots;

/// <summary>Writes pictures through the real renderer. Each shot method gets a new studio, with an empty world.</summary>
public sealed partial class Studio : IDisposable
{
    private readonly FrameRenderer renderer;
    private readonly ShotOptions options;
    private readonly World world;
    private int glyphless, overflowing, foreign, spelledOut;

    private static readonly Color Backdrop = Color.Hex(0xE4D2AE);

    internal Studio(FrameRenderer renderer, ShotOptions options)
    {
        (this.renderer, this.options) = (renderer, options);
        Host = new HeadlessHost
        {
            DataFolder = Directory.CreateTempSubdirectory("cinnabar-studio").FullName,
            Language = options.Language,
        };
        world = new World(Host, GameContent.Catalog, seed: 1);
        UseRealFonts();
    }

    /// <summary>Plays the studio's own world: <c>Host.Run(seconds)</c>.</summary>
    public HeadlessHost Host { get; }

    public string Language => options.Language;

    /// <summary>
    /// How many labels in the screens so far have lacked a glyph, overflowed, been in a foreign script, or written a sum in
    /// full.
    /// </summary>
    public (int Glyphless, int Overflowing, int Foreign, int SpelledOut) TextFaults =>
        (glyphless, overflowing, foreign, spelledOut);

    /// <summary>Whether the command line asks for the picture of this name.</summary>
    public bool Wants(string name) => options.Only.Any(pattern => FileSystemName.MatchesSimpleExpression(pattern, name));

    /// <summary>Makes the current world lay out its text as it will be drawn. Call it after starting another world.</summary>
    public void UseRealFonts() => CanvasSystem.Current.TextMeasurer = renderer.Painter.Fonts;

    /// <summary>Boots the real game, in the studio's language, to be the current world. The caller disposes of it.</summary>
    public GameSession StartGame(SessionOptions? session = null)
    {
        var game = new GameSession((session ?? new SessionOptions()) with { Language = Language });
        UseRealFonts();
        return game;
    }

    /// <summary>The same, standing in the first city with every tutorial played.</summary>
    public GameSession StartInCity(float? second = null, bool debug = false)
    {
        var game = StartGame(new SessionOptions { Opening = Opening.NoScene, Debug = debug });
        game.EnterCity(second);
        return game;
    }

    /// <summary>Photographs the current world as the player sees it, and reports any label that cannot be read whole.</summary>
    public void Screen(string name)
    {
        if (Wants(name))
        {
            UseRealFonts();
            using var picture = renderer.Capture(World.Current, options.Size);
            Save(name, picture, $"{renderer.Stats.Triangles} triangles, {renderer.Stats.DrawCalls} draws");
            var labels = World.Current.Running<Label>().Where(label => label.Text != "").ToList();
            glyphless += Report(name, Proofreader.Glyphless(labels));
            overflowing += Report(name, Proofreader.Overflowing(labels));
            var read = labels.Where(label => ReadByPlayers(name, label)).ToList();
            foreign += Report(name, ScriptCheck.Faults(read, Language));
            spelledOut += Report(name, FigureCheck.Faults(read));
        }
    }

    public void Dispose()
    {
        world.Dispose();
        Host.Dispose();
        Directory.Delete(Host.DataFolder, recursive: true);
    }

    // The kit's sheets show every script on purpose, and the debug panel speaks to developers alone.
    private static bool ReadByPlayers(string shot, Label label) =>
        !shot.StartsWith("kit-", StringComparison.Ordinal)
        && !label.Owner.Path.Contains("/DebugPanel/", StringComparison.Ordinal);

    private int Report(string name, IEnumerable<string> faults)
    {
        var distinct = faults.Distinct().ToList();
        distinct.ForEach(fault => Console.Error.WriteLine($"{name} ({Language}): {fault}"));
        return distinct.Count;
    }

    private void Save(string name, SKBitmap picture, string remark)
    {
        var path = Path.Combine(options.Folder, $"{name}.png");
        using var png = picture.PeekPixels().Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        File.WriteAllBytes(path, png.ToArray());
        Console.WriteLine($"{path} ({remark})");
    }
}
