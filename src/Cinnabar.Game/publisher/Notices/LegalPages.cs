namespace Cinnabar.Game.Publisher;

/// <summary>Opens the privacy policy and the user agreement in the player's browser.</summary>
public static class LegalPages
{
    /// <param name="setting">A web address. Without a usable one, the page that ships with the game is opened.</param>
    /// <param name="shipped">The page of the same name that ships with the game, in the player's language.</param>
    public static void Open(string setting, Uri shipped)
    {
        var host = World.Current.Host;
        if (!Uri.TryCreate(setting, UriKind.Absolute, out var address) || !host.MayOpen(address))
        {
            address = shipped;
            if (setting.Length > 0)
            {
                Log.Warn($"\"{setting}\" in {GameSettings.FileName} is not a web address, so the game's own page is opened.");
            }
        }

        host.OpenPage(address);
    }
}
