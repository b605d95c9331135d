using CFramework;

namespace Cinnabar.Tables;

/// <summary>
/// A language that the tables are compiled into. Chinese and English are written in the sources themselves; every other
/// language translates the English half in its own file, content/text/tables/CODE.txt.
/// </summary>
public sealed record Language
{
    public static readonly Language Zh = new("zh", han: true);
    public static readonly Language En = new("en", han: false);

    /// <summary>Every language of the game, the two written in the sources first.</summary>
    public static readonly IReadOnlyList<Language> All =
    [
        Zh, En,
        new("de", han: false), new("es", han: false), new("fr", han: false), new("it", han: false),
        new("ja", han: true), new("ko", han: false), new("pt", han: false), new("ru", han: false),
        new("th", han: false), new("zh-HK", han: true),
    ];

    private Language(string code, bool han) => (Code, WritesHan) = (code, han);

    /// <summary>The code of the command line and of the text files, such as "de" or "zh-HK".</summary>
    public string Code { get; }

    /// <summary>Its texts are the halves of the sources rather than translations of the English half.</summary>
    public bool IsSource => this == Zh || this == En;

    /// <summary>It writes Han characters, so a translation may hold them.</summary>
    public bool WritesHan { get; }

    /// <summary>
    /// How many forms a word that follows a count has in "[[one|other]]"; 0 when the language has no such forms. English
    /// writes "(s)" instead, in the sources.
    /// </summary>
    public int PluralForms => IsSource ? 0 : CountWords.FormsIn(Code);

    /// <summary>The sources' languages, which the writing rules of the sources hold for.</summary>
    public static IEnumerable<Language> Sources => All.Where(language => language.IsSource);

    public static Language? Find(string code) => All.FirstOrDefault(language => language.Code == code);

    /// <summary>Which form of "[[one|few|many]]" or "[[one|other]]" goes with a count, counting from 0.</summary>
    public int PluralFormOf(int count) => CountWords.FormOf(Code, count);

    public override string ToString() => Code;
}
