namespace Cinnabar.Tables;

/// <summary>
/// A language that the tables are compiled into. Chinese and English are written in the sources themselves; every other
/// language translates the English half in its own file, content/text/tables/CODE.txt.
/// </summary>
public sealed record Language
{
    public static readonly Language Zh = new("zh", han: true, plurals: 0);
    public static readonly Language En = new("en", han: false, plurals: 0);

    /// <summary>Every language of the game, the two written in the sources first.</summary>
    public static readonly IReadOnlyList<Language> All =
    [
        Zh, En,
        new("de", han: false, plurals: 2), new("es", han: false, plurals: 2), new("fr", han: false, plurals: 2),
        new("it", han: false, plurals: 2), new("ja", han: true, plurals: 0), new("ko", han: false, plurals: 0),
        new("pt", han: false, plurals: 2), new("ru", han: false, plurals: 3), new("th", han: false, plurals: 0),
        new("zh-HK", han: true, plurals: 0),
    ];

    private Language(string code, bool han, int plurals) => (Code, WritesHan, PluralForms) = (code, han, plurals);

    /// <summary>The code of the command line and of the text files, such as "de" or "zh-HK".</summary>
    public string Code { get; }

    /// <summary>Its texts are the halves of the sources rather than translations of the English half.</summary>
    public bool IsSource => this == Zh || this == En;

    /// <summary>It writes Han characters, so a translation may hold them.</summary>
    public bool WritesHan { get; }

    /// <summary>
    /// How many forms a word that follows a count has in "[[one|other]]"; 0 when the language has no such forms.
    /// </summary>
    public int PluralForms { get; }

    /// <summary>The sources' languages, which the writing rules of the sources hold for.</summary>
    public static IEnumerable<Language> Sources => All.Where(language => language.IsSource);

    public static Language? Find(string code) => All.FirstOrDefault(language => language.Code == code);

    /// <summary>Which form of "[[one|few|many]]" or "[[one|other]]" goes with a count, counting from 0.</summary>
    public int PluralFormOf(int count) => PluralForms switch
    {
        3 => count % 10 == 1 && count % 100 != 11 ? 0
            : count % 10 is >= 2 and <= 4 && count % 100 is < 12 or > 14 ? 1
            : 2,
        2 => count == 1 ? 0 : 1,
        _ => 0,
    };

    public override string ToString() => Code;
}
