using Cinnabar.Engine.Storage;

namespace Cinnabar.Engine.Hosting;

/// <summary>What the game needs of the machine that it runs on.</summary>
public abstract class Host : IDisposable
{
    private Preferences? preferences;

    /// <summary>Where saves, logs and downloads are kept.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Where the read-only files that ship with the game lie.</summary>
    public string StreamingFolder { get; init; } = AppContext.BaseDirectory;

    /// <summary>The player's language, as a code such as "en", "zh" or "zh-HK".</summary>
    public string Language { get; init; } = "en";

    /// <summary>The developer's tools are switched on.</summary>
    public bool Debug { get; init; }

    /// <summary>The most frames a second that the game asks for.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>The privacy policy in the player's language, which lies beside the program.</summary>
    public Uri PrivacyPage => field ??= ShippedPages.For(ShippedPages.Privacy, Language);

    /// <summary>The user agreement in the player's language, which lies beside the program.</summary>
    public Uri AgreementPage => field ??= ShippedPages.For(ShippedPages.Agreement, Language);

    public abstract DateTime WallClock { get; }

    /// <summary>The store in the data folder, opened on first use.</summary>
    /// <exception cref="StorageException">The folder cannot be used.</exception>
    public Preferences Preferences => preferences ??= new Preferences(DataFolder, Tell);

    /// <summary>Only web pages and the shipped pages are ever opened: any other address could start a program.</summary>
    public bool MayOpen(Uri address) =>
        address is { IsAbsoluteUri: true, Scheme: "http" or "https" } || IsShipped(address);

    public bool IsShipped(Uri address) => address == PrivacyPage || address == AgreementPage;

    /// <summary>Shows the player a message outside the game's own interface, worded in the player's language.</summary>
    public abstract void Tell(PlayerMessage message);

    /// <summary>The game cannot go on: the host shows the message and ends with a failure, saving nothing.</summary>
    public abstract void Fail(PlayerMessage message);

    /// <summary>Asks the host to quit in the ordinary way after this frame.</summary>
    public abstract void RequestQuit();

    /// <summary>Opens a page in the player's browser.</summary>
    public abstract void OpenPage(Uri address);

    /// <summary>Lets go of the data folder without writing anything more.</summary>
    public virtual void Dispose() => preferences?.Dispose();
}
