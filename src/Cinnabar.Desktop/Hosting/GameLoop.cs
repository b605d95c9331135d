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
    private readonly Pacing pacing = new();
    private readonly DragTimes drags;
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
        drags = new DragTimes(host.Debug);
    }

    /// <exception cref="StartupException">The game reported that it cannot go on.</exception>
    public void Run()
    {
        if (WindowPlace.Read(host.DataFolder) is { } place)
        {
            window.PutBack(place);
        }

        window.Show();
        WindowVisibility.Watch(window.Handle);
        WindowLoss.Watch(window.Handle);
        Milestone.Reached("The window is shown");
        host.CatchUp();
        GameContent.Start();
        while (!host.IsEnding)
        {
            HandleEvents();
            UpdateFocus();
            PlayWhenDue();
        }

        if (host.Failure is { } failure)
        {
            throw new StartupException(failure);
        }

        window.Place?.Write(host.DataFolder);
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
        WindowLoss.Watch(window.Handle);
        host.CatchUp();
        Notice.Show(host.Texts.Get("Host_Notice"), message, host.Texts.Get("Host_OK"), host.RequestQuit);
        while (!host.QuitRequested)
        {
            HandleEvents();
            PlayWhenDue();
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

    /// <summary>The frames a second drawn while the window has the focus and nothing covers it.</summary>
    private double FullRate => Math.Clamp(host.TargetFrameRate, 1, window.RefreshRate);

    /// <summary>Waits for the next frame, or for an event if one comes sooner, and handles every event there is.</summary>
    private void HandleEvents()
    {
        var wait = minimised ? DozeMilliseconds : pacing.InFull ? 0 : (int)Math.Ceiling(SecondsToFrame() * 1000);
        var (focused, covered) = (pacing.Focused, pacing.Covered);
        SDL_Event e;
        for (bool more = SDL_WaitEventTimeout(&e, Math.Max(0, wait)); more; more = SDL_PollEvent(&e))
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
                    Uncover();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                    Uncover();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_OCCLUDED or SDL_EventType.SDL_EVENT_WINDOW_HIDDEN:
                    pacing.Covered = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    pacing.Focused = e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED;
                    input.Forward(e);
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION or SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                    pacing.Pointed();
                    drags.Watch(e);
                    input.Forward(e);
                    break;
                default:
                    input.Forward(e);
                    break;
            }
        }

        if (WindowLoss.Happened)
        {
            Log.Info("The window was destroyed by another program; the game saves and ends.");
            host.RequestQuit();
        }

        if (WindowVisibility.Changed(out var nowCovered))
        {
            pacing.Covered = nowCovered;
        }

        if ((focused, covered) != (pacing.Focused, pacing.Covered))
        {
            var (rate, shown) = (pacing.DrawRate(FullRate), pacing.Covered ? "covered" : pacing.Focused ? "in front" : "behind");
            Log.Debug($"The window is {shown}, and draws {rate:0.#} frames a second.");
        }
    }

    private void Uncover()
    {
        pacing.Covered = false;
        pacing.Expose();
    }

    private double SecondsToFrame() => pacing.Period(FullRate) - Stopwatch.GetElapsedTime(frameStart).TotalSeconds;

    private void PlayWhenDue()
    {
        if (!minimised && (pacing.InFull || SecondsToFrame() <= 0))
        {
            PlayFrame();
            Rest();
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
            pacing.Expose();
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

        // A player who has gone to another window is not reading: what waits to be read waits for him.
        var seconds = Stopwatch.GetElapsedTime(previous, frameStart).TotalSeconds;
        world.IsWatched = pacing is { Focused: true, Covered: false };
        world.Frame(seconds);
        if (pacing.Draws(seconds, FullRate))
        {
            Log.Guard(static loop => loop.renderer.Draw(loop.world, loop.window.PixelSize), this);
            window.Swap();
            drags.Drawn();
            input.Refresh();
            renderer.WarmUp(world);
        }
    }

    /// <summary>Drawing in full, sleeps a little short of a frame; otherwise the next wait for events keeps the time.</summary>
    private void Rest()
    {
        var left = (SleepShare / FullRate) - Stopwatch.GetElapsedTime(frameStart).TotalSeconds;
        if (pacing.InFull && left > 0)
        {
            SDL_DelayNS((ulong)(left * 1e9));
        }
    }
}
