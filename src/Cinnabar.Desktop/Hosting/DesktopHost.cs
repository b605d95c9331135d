using System.Diagnostics.CodeAnalysis;
using Cinnabar.Content;
using SDL;

namespace Cinnabar.Desktop.Hosting;

/// <summary>The machine as the game in a window sees it.</summary>
internal sealed class DesktopHost : Host
{
    private DateTime frameTime = DateTime.UtcNow;
    private volatile bool quitRequested;

    [SetsRequiredMembers]
    public DesktopHost(string language, string? dataFolder, bool debug)
    {
        var userData = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        DataFolder = Path.GetFullPath(dataFolder ?? Path.Combine(userData, "Cinnabar"));
        StreamingFolder = GameContent.StreamingFolderFor(language);
        Language = language;
        Debug = debug;
    }

    /// <summary>The time at which the latest frame began. It stands still between frames, however long that is.</summary>
    public override DateTime WallClock => frameTime.ToLocalTime();

    /// <summary>How far the real clock has run ahead of <see cref="WallClock"/>.</summary>
    public TimeSpan SinceFrame => DateTime.UtcNow - frameTime;

    public Queue<string> Messages { get; } = [];

    public string? Failure { get; private set; }

    public bool IsEnding => quitRequested || Failure is not null;

    public void CatchUp() => frameTime = DateTime.UtcNow;

    public override void Tell(string message) => Messages.Enqueue(message);

    public override void Fail(string message) => Failure ??= message;

    /// <remarks>Any thread may call this.</remarks>
    public override void RequestQuit() => quitRequested = true;

    public override void OpenPage(Uri address)
    {
        if (!MayOpen(address))
        {
            Log.Warn($"\"{address}\" is not a web page, so it was not opened.");
        }
        else if (!SDL3.SDL_OpenURL(address.AbsoluteUri))
        {
            Tell($"No browser could be started for {address}");
        }
    }
}
