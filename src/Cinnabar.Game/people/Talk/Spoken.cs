namespace Cinnabar.Game.People;

/// <summary>A line as a man says it, and as a woman does: in most lines and languages the two are the same words.</summary>
public readonly record struct Spoken(string His, string Hers)
{
    /// <summary>
    /// The lines whose words, in some language, agree with a woman who says them: she is "rentrée", "исправилась", "fea".
    /// Each has the form that <see cref="PartyWords"/> names for one woman, in every language, and only people who may be
    /// women say them: prisoners, passers-by and the immortal. Staff are all men.
    /// </summary>
    public static IReadOnlyList<string> Keys =>
    [
        "Talk_GoodPrisonRoom_2",
        "Talk_SleepSpeaking_3",
        "Talk_SleepSpeaking_8",
        "Talk_Passager_6",
        "Talk_Passager_9",
        "Talk_PrisonerDining_2",
        "Talk_PrisonerTorture_5",
        "Talk_PrisonerGoOutPrison_4",
        "Talk_PrisonerGoOutPrison_5",
        "Talk_Bye_3",
        "Talk_PrisonerCiviMax_2",
        "Talk_CellMates_5",
        "Talk_CellMates_7",
    ];

    public static Spoken Of(string key)
    {
        var his = Mgr.localizationMgr.GetStr(key);
        return new(his, Keys.Contains(key) ? Mgr.localizationMgr.GetStr(PartyWords.Key(key, eSex.Woman)) : his);
    }

    /// <summary>The words of this speaker; one whose sex is not known speaks as the language writes for either.</summary>
    public string By(eSex speaker) => speaker == eSex.Woman ? Hers : His;
}
