namespace Cinnabar.Engine.Hosting;

/// <summary>A host with no window, whose clocks move only when it is told to play.</summary>
public class HeadlessHost : Host
{
    private DateTime wallClock = new(2025, 3, 10, 9, 0, 0);

    public override DateTime WallClock => wallClock;

    public int FramesPerSecond { get; set; } = 60;

    public List<PlayerMessage> Messages { get; } = [];

    public List<Uri> OpenedPages { get; } = [];

    public PlayerMessage? Failure { get; private set; }

    public bool QuitRequested { get; private set; }

    /// <summary>Plays one frame of the current world.</summary>
    public void Step()
    {
        var seconds = 1.0 / FramesPerSecond;
        wallClock = wallClock.AddSeconds(seconds);
        World.Current.Frame(seconds);
    }

    /// <summary>Plays this many real seconds.</summary>
    public void Run(double seconds)
    {
        for (var frames = Math.Ceiling(seconds * FramesPerSecond); frames > 0; frames--)
        {
            Step();
        }
    }

    /// <summary>Moves the wall clock without playing any frames.</summary>
    public void SetWallClock(DateTime time) => wallClock = time;

    public override void Tell(PlayerMessage message) => Messages.Add(message);

    public override void Fail(PlayerMessage message) => Failure = message;

    public override void RequestQuit() => QuitRequested = true;

    public override void OpenPage(Uri address) => OpenedPages.Add(address);
}
