using System.Collections.Concurrent;
using Cinnabar.Content;

namespace Cinnabar.Tools.Headless;

/// <summary>
/// The real game on a host without a window, with a seed and a clock that moves only when it is played. A process holds one
/// session at a time. Any error in the log fails the session at the end of that frame.
/// </summary>
public sealed partial class GameSession : IDisposable
{
    private const double LongestBoot = 2 * Mgr.MAX_TIMEOUT;

    private readonly SessionOptions options;

    private readonly ConcurrentQueue<string> errors = [];
    private bool expectsErrors;
    private int cityEntries;
    private int citiesAwaited;

    /// <summary>Boots the game, and returns when it has loaded and begun its <see cref="SessionOptions.Opening"/>.</summary>
    public GameSession(SessionOptions options)
    {
        this.options = options;
        DataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("cinnabar-session").FullName;
        Log.Written += Note;
        try
        {
            Boot(options.WallClock);
        }
        catch
        {
            Release();
            throw;
        }
    }

    public string DataFolder { get; }

    public HeadlessHost Host { get; private set; } = null!;

    /// <summary>What the host has told the player so far, as the player reads it.</summary>
    public IEnumerable<string> Messages => Host.Messages.Select(Texts.Word);

    /// <summary>The texts of the session's language, read from their files as a host reads them.</summary>
    public TextBook Texts => field ??= GameContent.TextsFor(options.Language);

    public World World { get; private set; } = null!;

    /// <summary>A game with its managers and models, but no scene: the quickest start.</summary>
    public static GameSession WithoutScene(int seed = 1, string language = "en") =>
        new(new SessionOptions { Opening = Opening.NoScene, Seed = seed, Language = language });

    /// <summary>A new game past the intro, standing in its first city.</summary>
    public static GameSession InCity(int seed = 1)
    {
        var session = new GameSession(new SessionOptions { Seed = seed });
        try
        {
            session.RunUntilInCity();
            return session;
        }
        catch
        {
            session.Release();
            throw;
        }
    }

    /// <summary>Quits the game and starts it again on the same save.</summary>
    /// <param name="away">How long it stays closed.</param>
    /// <param name="killed">The game gets no quit call, so only what it had saved by itself survives.</param>
    /// <param name="whileClosed">Runs in between, when the files of <see cref="DataFolder"/> are free.</param>
    public void Restart(TimeSpan away = default, bool killed = false, Action? whileClosed = null)
    {
        if (!killed)
        {
            World.Quit();
        }

        var wallClock = Host.WallClock + away;
        Close();
        whileClosed?.Invoke();
        Boot(wallClock);
    }

    /// <summary>Sends the game to the background for a while, without frames, and brings it back.</summary>
    public void Minimise(TimeSpan away)
    {
        World.SetFocus(false);
        Host.SetWallClock(Host.WallClock + away);
        World.SetFocus(true);
        Step();
    }

    /// <summary>Quits in the ordinary way, which leaves a complete save in a folder that was given.</summary>
    public void Dispose()
    {
        if (World.CurrentOrNull == World)
        {
            World.Quit();
        }

        Release();
        ThrowIfErrors();
    }

    private void Boot(DateTime? wallClock)
    {
        GameStatics.Reset();
        Host = new HeadlessHost
        {
            DataFolder = DataFolder,
            StreamingFolder = GameContent.StreamingFolderFor(options.Language),
            Language = options.Language,
            FramesPerSecond = options.FramesPerSecond,
            Debug = options.Debug,
        };
        Host.SetWallClock(wallClock ?? Host.WallClock);
        if (options.ReadsAhead)
        {
            GameContent.ReadAhead(Host);
        }

        World = new World(Host, options.Assets ?? GameContent.Catalog, options.Seed);
        cityEntries = citiesAwaited = 0;
        EvtDispatcher.AddListener(Events.OnSceneLoaded, _ => cityEntries++);
        if (options.Opening == Opening.Real)
        {
            GameContent.Start();
        }
        else
        {
            Mgr.inst.Init(LoadPastIntro);
        }

        RunUntil(() => DataStatic.player is not null || Host.Failure is not null, LongestBoot);
        if (Host.Failure is { } failure)
        {
            throw new SessionException(Texts.Word(failure));
        }
    }

    private void LoadPastIntro()
    {
        S0.LoadGame();
        S0.FakeTutorial();
        if (options.Opening == Opening.SkipIntro)
        {
            S0.EnterGame();
        }
    }

    private void Close()
    {
        if (World.CurrentOrNull == World)
        {
            Host.Preferences.Flush();
        }

        World.Dispose();
        Host.Dispose();
    }

    private void Release()
    {
        Log.Written -= Note;
        Close();
        GameStatics.Reset();
        if (options.DataFolder is null && Directory.Exists(DataFolder))
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }
}
