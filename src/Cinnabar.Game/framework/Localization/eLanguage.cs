namespace CFramework;

/// <summary>The languages that the game tells apart.</summary>
public enum eLanguage
{
    Other,
    English,
    German,
    Spanish,
    French,
    Italian,
    Japanese,
    Korean,
    Portuguese,
    Russian,
    Thai,

    /// <summary>Chinese that does not say which script.</summary>
    Chinese,
    ChineseSimplified,
    ChineseTraditional,
}
