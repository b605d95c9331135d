using System.Text.RegularExpressions;

namespace CFramework;

/// <summary>
/// Loads one language's file of key=text lines. A key that the file lacks shows the English text, so that a new text
/// reaches the screen before its translation does.
/// </summary>
public sealed partial class LocalizationManager(IAssetManager assetMgr, eUIType uiType) : ILocalizationManager
{
    private const eLanguage finalDefaultLange = eLanguage.ChineseSimplified;

    private static readonly Dictionary<eLanguage, string> languageFileDic = new()
    {
        [eLanguage.English] = "en",
        [eLanguage.German] = "de",
        [eLanguage.Spanish] = "es",
        [eLanguage.French] = "fr",
        [eLanguage.Italian] = "it",
        [eLanguage.Japanese] = "ja",
        [eLanguage.Korean] = "ko",
        [eLanguage.Portuguese] = "pt",
        [eLanguage.Russian] = "ru",
        [eLanguage.ChineseSimplified] = "zh",
        [eLanguage.ChineseTraditional] = "zh-HK",
        [eLanguage.Thai] = "th",
    };

    private static readonly Dictionary<eLanguage, eLanguage> defaultLanguages = new()
    {
        [eLanguage.Chinese] = eLanguage.ChineseTraditional,
        [eLanguage.ChineseTraditional] = eLanguage.English,
    };

    public readonly eUIType uiType = uiType;

    private readonly Dictionary<string, string> languageDic = [];
    private readonly Dictionary<string, string> englishDic = [];

    // Each untranslated key is logged once: a label refreshed every frame must not fill the log.
    private readonly HashSet<string> untranslated = [];

    /// <summary>The code of the file that was loaded, such as "de"; empty until then.</summary>
    public string Language { get; private set; } = "";

    public static string GetFileByLang(eLanguage language) => languageFileDic.GetValueOrDefault(language, "");

    public string GetStr(string k)
    {
        if (languageDic.TryGetValue(k, out var text))
        {
            return text;
        }

        if (englishDic.TryGetValue(k, out text))
        {
            if (untranslated.Add(k))
            {
                Log.Warn($"The \"{Language}\" texts have no \"{k}\"; it is shown in English.");
            }

            return text;
        }

        Log.Error($"There is no text for the key \"{k}\".");
        return k;
    }

    /// <summary>The language itself when it has a file, or else the next in its chain of fallbacks.</summary>
    public eLanguage GetFinalLang(eLanguage language) =>
        assetMgr.IsExsit<TextFile>(eAssetType.Localization, GetFileByLang(language)) ? language
        : defaultLanguages.TryGetValue(language, out var next) ? GetFinalLang(next)
        : finalDefaultLange;

    public void InitDic(eLanguage language)
    {
        Language = GetFileByLang(language);
        Load(Language, languageDic);
        if (language != eLanguage.English)
        {
            Load(GetFileByLang(eLanguage.English), englishDic);
        }
    }

    private void Load(string code, Dictionary<string, string> texts)
    {
        var file = assetMgr.LoadFromResource<TextFile>(eAssetType.Localization, code);
        foreach (var line in file?.Text.Split('\n', StringSplitOptions.RemoveEmptyEntries) ?? [])
        {
            if (Marker().Replace(line, "").Split('=', 2) is not [var key, var text] || !texts.TryAdd(key, text))
            {
                Log.Error($"In the \"{file!.Name}\" texts, this line has no \"=\" or repeats a key: {line}");
            }
        }
    }

    public void Init()
    {
        var code = World.Current.Host.Language;
        InitDic(GetFinalLang(languageFileDic.FirstOrDefault(pair => pair.Value == code).Key));
    }

    public bool IsInited() => assetMgr.IsInited();

    /// <summary>The mark that the translators' tool leaves in a line.</summary>
    [GeneratedRegex(@"\s*#tb=s[0-9]+")]
    private static partial Regex Marker();
}
