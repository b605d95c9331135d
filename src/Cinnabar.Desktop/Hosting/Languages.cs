using System.CommandLine;
using SDL;

namespace Cinnabar.Desktop.Hosting;

/// <summary>The languages that the game speaks, and which of them the player does.</summary>
public static class Languages
{
    public const string Fallback = "en";

    private static readonly string[] Codes = ["en", "de", "es", "fr", "it", "ja", "ko", "pt", "ru", "th", "zh", "zh-HK"];

    public static Option<string> Option()
    {
        var option = new Option<string>("--lang") { Description = $"One of {string.Join(", ", Codes)}.", HelpName = "CODE" };
        option.Validators.Add(given =>
        {
            if (given.Tokens is [{ Value: var code }] && !Codes.Contains(code))
            {
                given.AddError($"Unknown language \"{code}\": choose from {string.Join(", ", Codes)}.");
            }
        });
        return option;
    }

    /// <summary>The first of the user's locales that the game speaks.</summary>
    public static unsafe string OfUser()
    {
        int count;
        var locales = SDL3.SDL_GetPreferredLocales(&count);
        string? chosen = null;
        for (var i = 0; i < count && chosen is null; i++)
        {
            chosen = OfLocale(SDL3.PtrToStringUTF8(locales[i]->language), SDL3.PtrToStringUTF8(locales[i]->country));
        }

        SDL3.SDL_free(locales);
        return chosen ?? Fallback;
    }

    /// <summary>The game's code for a locale; null when it does not speak it.</summary>
    public static string? OfLocale(string? language, string? region) =>
        language == "zh" && region is "HK" or "TW" or "MO" or "Hant" ? "zh-HK" : Array.Find(Codes, code => code == language);
}
