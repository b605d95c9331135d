using System.Diagnostics.CodeAnalysis;
using CFramework;
using Cinnabar.Content;
using SDL;

namespace Cinnabar.Desktop.Hosting;

/// <summary>The machine as the game in a window sees it.</summary>
internal sealed class DesktopHost : Host
{
    private DateTime frameTime = DateTime.UtcNow;
    private volatile bool quitRequested;
    private TextBook? texts;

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

    public Queue<PlayerMessage> Messages { get; } = [];

    public PlayerMessage? Failure { get; private set; }

    /// <summary>
    /// The player's texts, read by the host itself: it words messages that come before the game has loaded its texts, and
    /// after it has failed to.
    /// </summary>
    public TextBook Texts => texts ??= GameContent.TextsFor(Language);

    public bool IsEnding => quitRequested || Failure is not null;

    public bool QuitRequested => quitRequested;

    /// <summary>Forgets a request to quit: what ended the game has yet to be read.</summary>
    public void StayOpen() => quitRequested = false;

    public void CatchUp() => frameTime = DateTime.UtcNow;

    public override void Tell(PlayerMessage message) => Messages.Enqueue(message);

    public override void Fail(PlayerMessage message) => Failure ??= message;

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
            Log.Warn($"No browser could be started for \"{address}\": {SDL3.SDL_GetError()}");

            // Where the page can be found, said in words: a path of this machine means little to a player.
            var said = new PlayerMessage("Host_NoBrowser");
            Tell(IsShipped(address)
                ? said.Then("Host_ShippedPage", Path.GetFileName(address.LocalPath))
                : said.Then("Host_WebPage", address.AbsoluteUri));
        }
    }
}
