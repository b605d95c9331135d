using System.Collections.Concurrent;

namespace Cinnabar.Engine.Scene;

/// <summary>One run of the game: its objects, clocks and services. Every host drives it by calling <see cref="Frame"/>.</summary>
public sealed partial class World : IDisposable
{
    private static World? current;

    private readonly List<SceneObject> roots = [];
    private readonly List<WorldSystem> systems = [];
    private readonly Queue<InputEvent> input = [];
    private readonly ConcurrentQueue<Action> inbox = [];
    private readonly Queue<Action> frameEnd = [];
    private long lastSerial;

    /// <summary>Makes a world, which becomes the current one.</summary>
    public World(Host host, AssetCatalog assets, int seed)
    {
        Host = host;
        Assets = assets;
        Random = new Random(seed);
        current = this;
    }

    public static World Current => current ?? throw new InvalidOperationException("No world is running.");

    public static World? CurrentOrNull => current;

    public Host Host { get; }

    public AssetCatalog Assets { get; }

    public Clock Clock { get; } = new();

    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>The name of the scene that was last loaded in place of another.</summary>
    public string ActiveScene { get; set; } = "";

    public bool HasFocus { get; private set; } = true;

    /// <summary>
    /// Whether a player can be watching: the window is in front, uncovered. Only what is shown for reading on a timer waits
    /// while he cannot; everything else plays on. A host without a window is always watched.
    /// </summary>
    public bool IsWatched { get; set; } = true;

    internal Random Random { get; }

    internal Scheduler Scheduler { get; } = new();

    internal Waiters Waiters { get; } = new();

    public T System<T>() where T : WorldSystem, new()
    {
        foreach (var system in systems)
        {
            if (system is T match)
            {
                return match;
            }
        }

        var made = new T { World = this };
        systems.Add(made);
        return made;
    }

    /// <summary>The running components of a class or interface. The list is live: index it, and do not keep it.</summary>
    public IReadOnlyList<T> Running<T>() where T : class => Scheduler.Running<T>();

    /// <summary>Queues an input event for the next frame.</summary>
    public void Send(InputEvent inputEvent)
    {
        // Systems are made on demand, and this one must not miss the first event.
        System<InputSystem>();
        input.Enqueue(inputEvent);
    }

    /// <summary>Runs an action on the main thread at the start of the next frame. Any thread may call this.</summary>
    public void Post(Action action) => inbox.Enqueue(action);

    /// <summary>Abandons the world without running any hook, as a killed process would.</summary>
    public void Dispose()
    {
        foreach (var system in systems)
        {
            (system as IDisposable)?.Dispose();
        }

        if (current == this)
        {
            current = null;
        }
    }

    internal long NextSerial() => ++lastSerial;

    internal void AtFrameEnd(Action action) => frameEnd.Enqueue(action);

    internal void AddRoot(SceneObject root) => roots.Add(root);

    internal void RemoveRoot(SceneObject root) => roots.Remove(root);
}
