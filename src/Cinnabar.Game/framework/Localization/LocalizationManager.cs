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

    private readonly Dictionary<string, string> languageDic = [];
    private readonly Dictionary<string, string> sourceDic = [];
    private readonly HashSet<string> unknownKeys = [];

    /// <summary>The code of the file that was loaded, such as "de"; empty until then.</summary>
    public string Language { get; private set; } = "";

    public static string GetFileByLang(eLanguage language) => languageFileDic.GetValueOrDefault(language, "");

    /// <summary>
    /// The language that a language's texts are translated from: Traditional Chinese from the Chinese that the game is
    /// written in, every other from the English, and English itself from the Chinese.
    /// </summary>
    public static eLanguage SourceOf(eLanguage language) => language switch
    {
        eLanguage.ChineseTraditional or eLanguage.English => eLanguage.ChineseSimplified,
        _ => eLanguage.English,
    };

    public string GetStr(string k)
    {
        if (languageDic.TryGetValue(k, out var text) || sourceDic.TryGetValue(k, out text))
        {
            return text;
        }

        if (unknownKeys.Add(k))
        {
            Log.Error($"There is no text for the key \"{k}\" in any language.");
        }

        return "";
    }

    /// <summary>The language itself when it has a file, or else the next in its chain of fallbacks.</summary>
    public eLanguage GetFinalLang(eLanguage language) =>
        assetMgr.IsExsit<TextFile>(eAssetType.Localization, GetFileByLang(language)) ? language
        : defaultLanguages.TryGetValue(language, out var next) ? GetFinalLang(next)
        : finalDefaultLange;

    public void InitDic(eLanguage language)
    {
        string file = GetFileByLang(language), source = GetFileByLang(SourceOf(language));
        Language = file;
        var texts = TextTable.Read(Load(file));
        texts.Texts.ToList().ForEach(pair => languageDic.TryAdd(pair.Key, pair.Value));
        TextTable.Read(Load(source)).Texts.ToList().ForEach(pair => sourceDic.TryAdd(pair.Key, pair.Value));
        foreach (var (line, key, fault) in texts.Faults)
        {
            string shown = languageDic.ContainsKey(key) ? "an earlier line is kept" : $"the {source} text is shown";
            Log.Warn($"{file}.txt:{line}: key \"{key}\": {fault}; {shown}.");
        }

        foreach (var key in sourceDic.Keys.Except(languageDic.Keys).Except(texts.Faults.Select(fault => fault.Key)))
        {
            Log.Warn($"{file}.txt: key \"{key}\": there is no such line; the {source} text is shown.");
        }
    }

    public void Init()
    {
        var code = World.Current.Host.Language;
        InitDic(GetFinalLang(languageFileDic.FirstOrDefault(pair => pair.Value == code).Key));
    }

    public bool IsInited() => assetMgr.IsInited();

    private TextFile? Load(string file) => assetMgr.LoadFromResource<TextFile>(eAssetType.Localization, file);
}
