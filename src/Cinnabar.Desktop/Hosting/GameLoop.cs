using System.Diagnostics;
using Cinnabar.Content;
using Cinnabar.Desktop.Painting;
using Cinnabar.Desktop.Rendering;
using Cinnabar.Engine.Audio;
using Cinnabar.Engine.Storage;
using SDL;
using static SDL.SDL3;

namespace Cinnabar.Desktop.Hosting;

/// <summary>Plays the game in a window until it is closed.</summary>
internal sealed unsafe class GameLoop : IDisposable
{
    /// <summary>While minimised, how often the loop wakes to see whether a signal has asked it to quit.</summary>
    private const int DozeMilliseconds = 200;

    /// <summary>
    /// The loop sleeps a little short of a frame, which leaves the exact beat to the display where it keeps one.
    /// </summary>
    private const double SleepShare = 0.95;

    /// <summary>A gap this long between two frames means that the machine was asleep.</summary>
    private static readonly TimeSpan Sleep = TimeSpan.FromSeconds(15);

    private readonly DesktopHost host;
    private readonly GlWindow window;
    private readonly FrameRenderer renderer;
    private readonly World world;
    private readonly WindowInput input;
    private readonly Speaker speaker;
    private long frameStart = Stopwatch.GetTimestamp();
    private bool minimised;

    public GameLoop(DesktopHost host, int seed)
    {
        this.host = host;
        GameContent.ReadAhead(host);
        FontBook.ReadAhead(host.Language);
        window = GlWindow.ForPlaying();
        renderer = new FrameRenderer(GlWindow.FindFunction, host.Language);
        world = new World(host, GameContent.Catalog, seed);
        world.System<CanvasSystem>().TextMeasurer = renderer.Painter.Fonts;
        input = new WindowInput(window, world);
        speaker = new Speaker(world.System<SoundMixer>());
    }

    /// <exception cref="StartupException">The game reported that it cannot go on.</exception>
    public void Run()
    {
        window.Show();
        Milestone.Reached("The window is shown");
        host.CatchUp();
        GameContent.Start();
        while (!host.IsEnding)
        {
            HandleEvents();
            UpdateFocus();
            if (!minimised)
            {
                PlayFrame();
                Rest();
            }
        }

        if (host.Failure is { } failure)
        {
            throw new StartupException(failure);
        }

        world.Quit();
        if (!host.Preferences.Flush())
        {
            throw new StorageException("The game ended without being able to save.", new PlayerMessage("Store_EndedUnsaved"));
        }
    }

    /// <summary>
    /// Shows one message in the window, over nothing of the game's, until it is clicked away or the window is closed. The
    /// store is never touched: it may be what could not be opened.
    /// </summary>
    public void Tell(string message)
    {
        host.StayOpen();
        window.Show();
        host.CatchUp();
        Notice.Show(host.Texts.Get("Host_Notice"), message, host.Texts.Get("Host_OK"), host.RequestQuit);
        while (!host.QuitRequested)
        {
            HandleEvents();
            if (!minimised)
            {
                PlayFrame();
                Rest();
            }
        }
    }

    public void Dispose()
    {
        speaker.Dispose();
        input.Dispose();
        world.Dispose();
        renderer.Dispose();
        window.Dispose();
    }

    private void HandleEvents()
    {
        SDL_Event e;
        for (bool more = SDL_WaitEventTimeout(&e, minimised ? DozeMilliseconds : 0); more; more = SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    host.RequestQuit();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    minimised = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                case SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
                    minimised = false;
                    break;
                default:
                    input.Forward(e);
                    break;
            }
        }
    }

    // The game is told that it left while the wall clock still shows its last frame, and that it is back once the clock has
    // caught up: the difference is the time away, for which it offers earnings.
    private void UpdateFocus()
    {
        if (world.HasFocus && (minimised || host.SinceFrame > Sleep))
        {
            world.SetFocus(false);
            host.Preferences.Flush();
            speaker.SetPaused(true);
        }

        if (minimised)
        {
            return;
        }

        host.CatchUp();
        if (!world.HasFocus)
        {
            frameStart = Stopwatch.GetTimestamp();
            speaker.SetPaused(false);
            world.SetFocus(true);
            renderer.GiveBackSoon();
        }
    }

    private void PlayFrame()
    {
        var previous = frameStart;
        frameStart = Stopwatch.GetTimestamp();
        while (host.Messages.TryDequeue(out var message))
        {
            Notice.Show(host.Texts.Get("Host_Notice"), host.Texts.Word(message), host.Texts.Get("Host_OK"));
        }

        world.Frame(Stopwatch.GetElapsedTime(previous, frameStart).TotalSeconds);
        Log.Guard(static loop => loop.renderer.Draw(loop.world, loop.window.PixelSize), this);
        window.Swap();
        input.Refresh();
        renderer.WarmUp(world);
    }

    private void Rest()
    {
        var period = SleepShare / Math.Clamp(host.TargetFrameRate, 1, window.RefreshRate);
        var left = period - Stopwatch.GetElapsedTime(frameStart).TotalSeconds;
        if (left > 0)
        {
            SDL_DelayNS((ulong)(left * 1e9));
        }
    }
}
