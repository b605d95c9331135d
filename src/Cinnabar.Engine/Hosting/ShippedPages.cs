namespace Cinnabar.Engine.Hosting;

/// <summary>
/// The privacy policy and the user agreement, which lie beside the program in a file for each language. One file with a
/// section for each language would not do: a browser that the system hands a file with an anchor may drop the anchor and
/// open the page at its top.
/// </summary>
public static class ShippedPages
{
    public const string Privacy = "privacy";
    public const string Agreement = "agreement";

    /// <summary>The folder beside the program that the pages are copied to.</summary>
    public const string Folder = "Pages";

    /// <summary>The language whose page is opened when the player's has none.</summary>
    public const string Fallback = "en";

    public static IReadOnlyList<string> All { get; } = [Privacy, Agreement];

    /// <summary>The name of a page's file in a language, such as "privacy.de.html".</summary>
    public static string FileName(string page, string language) => $"{page}.{language}.html";

    /// <summary>A page in a language, or in English where that language has none, which the lint does not let pass.</summary>
    public static Uri For(string page, string language)
    {
        var folder = Path.Combine(AppContext.BaseDirectory, Folder);
        var path = Path.Combine(folder, FileName(page, language));
        if (!File.Exists(path))
        {
            Log.Warn($"The game has no {page} page in \"{language}\", so the one in \"{Fallback}\" is opened.");
            path = Path.Combine(folder, FileName(page, Fallback));
        }

        return new Uri(path);
    }
}
