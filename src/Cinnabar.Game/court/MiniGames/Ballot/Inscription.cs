namespace Cinnabar.Game.Court;

/// <summary>
/// What is written on the lots and their bucket. It stays Chinese in every language, as ornament; a language that writes
/// Chinese characters itself sees them in the forms it writes.
/// </summary>
public static class Inscription
{
    /// <summary>The words in the forms of a language: Hong Kong, Japan and Korea write the lot's character in full.</summary>
    public static string For(string language, string words) =>
        language is "zh-HK" or "ja" or "ko" ? words.Replace('签', '籤') : words;
}
