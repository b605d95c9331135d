namespace Cinnabar.Game.Court;

/// <summary>
/// The texts that speak of the parties of a case, or of the immortal who visits, in the forms that agree with them. A form
/// for women adds "_Woman" to its key for each party that it speaks of, "_Man" for the others: "TutorialMain12_Woman_Man"
/// has a woman plaintiff and a man accused. Where every party is a man, or the case does not say, the key stands alone, for
/// the languages that mark it write a party of either sex as they write a man.
/// </summary>
public static class PartyWords
{
    private const string Woman = "_Woman", Man = "_Man";

    /// <summary>Every key that has such forms, with how many parties it speaks of, plaintiff first.</summary>
    public static IReadOnlyList<(string Key, int Parties)> Keys =>
    [
        ("CourtPanel_Plaintiff", 1),
        ("CourtPanel_Accused", 1),
        ("TutorialMain12", 2),
        ("TutorialMain15", 1),
        ("Tutorial13", 1),
        ("Tutorial16", 1),
        ("FairyPanel_Title", 1),
        ("FairyPanel_Info", 1),
    ];

    /// <summary>The key of the form that agrees with the parties, in the order in which the text speaks of them.</summary>
    public static string Key(string key, params eSex[] parties) =>
        parties.Contains(eSex.Woman) ? key + string.Concat(parties.Select(sex => sex == eSex.Woman ? Woman : Man)) : key;

    /// <summary>The keys of every form of a text that speaks of so many parties.</summary>
    public static IEnumerable<string> Forms(string key, int parties) =>
        Enumerable.Range(0, 1 << parties).Select(women =>
            Key(key, [.. Enumerable.Range(0, parties).Select(party => (women >> party & 1) == 1 ? eSex.Woman : eSex.Man)]));
}
