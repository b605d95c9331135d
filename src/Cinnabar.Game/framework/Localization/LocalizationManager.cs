namespace CFramework;

/// <summary>
/// Loads one language's file of key=text lines. A key that the file lacks, or whose line is broken, shows the text of the
/// language it was translated from, and is logged once: no player ever reads a key.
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

    private TextBook texts = new("", "", _ => null);

    /// <summary>The code of the file that was loaded, such as "de"; empty until then.</summary>
    public string Language => texts.Language;

    public static string GetFileByLang(eLanguage language) => languageFileDic.GetValueOrDefault(language, "");

    /// <summary>The language whose file has this code; null when the game has none.</summary>
    public static eLanguage? LanguageOf(string code) =>
        languageFileDic.FirstOrDefault(pair => pair.Value == code) is { Value: not null } found ? found.Key : null;

    /// <summary>
    /// The language that a language's texts are translated from: Traditional Chinese from the Chinese that the game is
    /// written in, every other from the English, and English itself from the Chinese.
    /// </summary>
    public static eLanguage SourceOf(eLanguage language) => language switch
    {
        eLanguage.ChineseTraditional or eLanguage.English => eLanguage.ChineseSimplified,
        _ => eLanguage.English,
    };

    public string GetStr(string k) => texts.Get(k);

    /// <summary>The language itself when it has a file, or else the next in its chain of fallbacks.</summary>
    public eLanguage GetFinalLang(eLanguage language) =>
        assetMgr.IsExsit<TextFile>(eAssetType.Localization, GetFileByLang(language)) ? language
        : defaultLanguages.TryGetValue(language, out var next) ? GetFinalLang(next)
        : finalDefaultLange;

    public void InitDic(eLanguage language) =>
        texts = new TextBook(GetFileByLang(language), GetFileByLang(SourceOf(language)), Load);

    public void Init() => InitDic(GetFinalLang(LanguageOf(World.Current.Host.Language) ?? eLanguage.Other));

    public bool IsInited() => assetMgr.IsInited();

    private TextFile? Load(string file) => assetMgr.LoadFromResource<TextFile>(eAssetType.Localization, file);
}
