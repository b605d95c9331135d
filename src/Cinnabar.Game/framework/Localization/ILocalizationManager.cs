using Cinnabar.Engine.Text;

namespace CFramework;

/// <summary>The texts of the player's language, which is chosen once at start-up.</summary>
public interface ILocalizationManager : IMgr
{
    /// <summary>
    /// The text of a key. One that the language lacks is shown in the language it was translated from; one that no
    /// language has is logged once as an error and shown as nothing.
    /// </summary>
    string GetStr(string k);

    /// <summary>The text of a key that names a count, in the form that agrees with the count, the count set in it.</summary>
    string GetCounted(string k, long count) => CountWords.Say(GetStr(k), count, Language);

    /// <summary>The code of the language whose texts are shown, such as "de" or "zh-HK".</summary>
    string Language => "";

    /// <summary>A font that the language needs in place of a label's own; none does.</summary>
    FontRole? GetFont() => null;
}
