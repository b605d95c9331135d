/*
 * Compiles the game's tables for chosen languages and checks the texts and packed command strings
 * that come out. The usual path is Campaign.Load on a content folder, then TableCompiler.Compile
 * with one Language, then a look into the lists of the resulting Data. Tests that pin the present
 * campaign read Linter.RepositoryContent directly, while tests that need other content change a
 * ContentCopy before loading it, since a campaign holds what was on disk when it was loaded. One
 * loaded campaign may be compiled for several languages in turn.
 */
using System.Globalization;
using Cinnabar.Tables;
using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Lint;

namespace Cinnabar.Game.Tests.Tables;

public sealed class CompilerTests
{
    /// <summary>
    /// Texts are written "Chinese | English", and compiling for English keeps the second half. The
    /// first verdict's outcome is quoted because a bare comma would end the value inside YAML's
    /// braces.
    /// </summary>
    private const string Case = """
        - id: 9000
          ranks: [2]
          plaintiff: { look: widow, name: 兰 | Lan }
          opening:
            - plaintiff: 甲 | Sir, help!
            - narrator: 乙 | Silence.
          questions:
            - { ask: 搜 | Coat, required: true, search: { party: plaintiff, item: feather }, lines: [narrator: 毛 | Found.] }
            - { ask: 罚 | Pay, fine: { gems: 5 } }
            - { ask: 抽 | Draw, draw: { coins: 100, chance: 0.4, lost: 空 | Blank } }
          verdicts:
            - { say: 关 | Jail, jail: plaintiff, right: true, gems: 3, outcome: "好 | Good, done.", plaintiff: 唉 | Alas }
            - { say: 放 | Free, video: true, outcome: 坏 | Bad. }
        """;

    [Fact]
    public void ACaseIsPackedIntoCommandsThatTheCaseModelReadsBack()
    {
        using var content = new ContentCopy();
        File.WriteAllText(Path.Combine(content.Folder, "cases", "extra.yaml"), Case);

        // The index from the end relies on the added case coming last in m_EvtData.
        var evt = new EvtModel(TableCompiler.Compile(Campaign.Load(content.Folder), Language.En).Data.m_EvtData[^1]);

        // Each line is led by a digit for its speaker: 1 for the plaintiff, 0 for the narrator.
        Assert.Equal(["1Sir, help!", "0Silence."], evt.GetDialog1());
        // The case names no accused, so the second party's name and model are empty.
        Assert.Equal(("0,Lan", "", ""), (evt.GetAName(), evt.GetBName(), evt.GetBModel()));
        // The pattern leaves one field open, so that only its presence is checked; the narrator's
        // line keeps the leading 0 it has in the opening.
        Assert.Matches(@"^100,0,1,Coat,feather,1,ic_search,[^,]+,\|0Found\.\|$", evt.GetAResult1());
        Assert.Equal("5,0,0,Pay,5,||", evt.GetBResult1());
        // The chance of 0.4 is packed twice, as the number and as the text 40%, and the text for a
        // lost draw gets a section of its own between the & signs.
        Assert.Equal("2,1,100,Draw,0,||&1,Blank,0,-,ic_dice,,||&0.4&40%", evt.GetCResult1());
        // The comma in "Good, done." survives because the spoken text stands between bars, apart
        // from the fields that commas divide.
        Assert.Matches(@"^7,0,1,Jail,1,2,3,ic_jail,[^,]+,\|Good, done\.\|\*Alas\*0$", evt.GetAResult2());
        // Only the first question is marked required, which gives the total of 1.
        Assert.Equal((1, false, true), (evt.GetTotalPreIndex(), evt.IsAPreReady(), evt.IsCPreReady()));
        Assert.Equal((true, false), (evt.GetCNeedAd(), evt.GetDNeedAd()));
        // Only the second verdict has video: true; the third does not exist and must answer false
        // rather than fail.
        Assert.Equal((false, true, false), (evt.GetResultANeedAd(), evt.GetResultBNeedAd(), evt.GetResultCNeedAd()));
        Assert.DoesNotContain(Linter.Check(content.Folder), problem => problem.Rule == "CaseGrammar");
    }

    [Fact]
    public void TheGameLoadsTheTablesOfItsOwnLanguage()
    {
        var campaign = Campaign.Load(Linter.RepositoryContent);
        // Quest 0 is taken in both languages from one campaign, so compiling it for Chinese must
        // not disturb the English that follows.
        Assert.Equal(
            ["拥有3张草席", "Own 3 Straw Mats"],
            [.. new[] { Language.Zh, Language.En }.Select(language => TableCompiler.Compile(campaign, language))
                .Select(tables => tables.Data.m_QuestData[0].QuestText)]);
        foreach (var language in Language.All)
        {
            // The session is disposed at the end of each pass, before the next language starts, so
            // Mgr.protoMgr has to be read inside the loop.
            using var game = new GameSession(new SessionOptions { Opening = Opening.NoScene, Language = language.Code });

            Assert.Equal(
                TableCompiler.Compile(campaign, language).Data.m_CityData.Select(city => city.PlaceInfo),
                Mgr.protoMgr.GetData().m_CityData.Select(city => city.PlaceInfo));
        }
    }

    /// <summary>
    /// One thing is asked for with its article in English and in a translation's one form, not as "1 ...". Russian has no
    /// article and keeps the figure, since its one form also stands for 21 and 31.
    /// </summary>
    [Theory]
    [InlineData(
        "en", "Own 3 Straw Mats",
        "Own a Wooden Bucket",
        "Own a Wobbly Table",
        "Raise 2 Candle Stubs to Lv.2",
        "Lock up a prisoner")]
    [InlineData(
        "de", "Kauft 3 Strohmatten",
        "Kauft einen Holzkübel",
        "Kauft einen Wackeltisch",
        "Bringt 2 Kerzenstummel auf Stufe 2",
        "Inhaftiert einen Gauner")]
    [InlineData(
        "fr", "Posséder 3 nattes de paille",
        "Posséder un seau en bois",
        "Posséder une table bancale",
        "Monter 2 bouts de bougie au niveau 2",
        "Enfermer un détenu")]
    [InlineData(
        "es", "Tener 3 esteras de paja",
        "Tener un cubo de madera",
        "Tener una mesa coja",
        "Mejorar 2 cabos de vela hasta el nivel 2",
        "Encerrar a un preso")]
    [InlineData(
        "it", "Procuratevi 3 stuoie di paglia",
        "Procuratevi un secchio di legno",
        "Procuratevi un tavolo zoppo",
        "Portate 2 mozziconi di candela al liv. 2",
        "Rinchiudete un detenuto")]
    [InlineData(
        "pt", "Ter 3 esteiras de palha",
        "Ter um balde de madeira",
        "Ter uma mesa bamba",
        "Melhorar 2 tocos de vela até o nível 2",
        "Encarcerar um preso")]
    [InlineData(
        "ru", "Купить 3 соломенные циновки",
        "Купить 1 деревянное ведро",
        "Купить 1 шаткий столик",
        "Улучшить 2 огарка свечи до ур. 2",
        "Посадить 1 узника")]
    public void AQuestForOneThingSaysSoAsTheLanguageDoes(string code, params string[] texts)
    {
        var quests = TableCompiler.Compile(Campaign.Load(Linter.RepositoryContent), Language.Find(code)!).Data.m_QuestData;

        // The expected texts pair with these quest indexes in order, so a quest inserted or moved
        // before index 15 shifts them and the list must follow.
        Assert.Equal(texts, new[] { 0, 1, 2, 6, 15 }.Select(index => quests[index].QuestText));
    }

    [Theory]
    [InlineData("zh", "建造辣味房")]
    [InlineData("en", "Build the Pepper Room")]
    [InlineData("fr", "Bâtir la salle du poivre")]
    [InlineData("ja", "胡椒部屋を\u200B建てる")]
    public void AQuestToBuildATortureRoomCallsItByTheNameOnItsBoard(string code, string text)
    {
        using var content = new ContentCopy();
        content.Edit("tables/rooms.yaml", "辣椒房 [|] Chilli Room", "辣味房 | Pepper Room");
        // Translations are looked up by their English text, so the en line has to change along
        // with rooms.yaml; with the old key the new name would have no French.
        content.Edit("text/tables/fr.txt", "en: Chilli Room\nfr: .*", "en: Pepper Room\nfr: Salle du poivre");
        content.Edit("text/tables/ja.txt", "en: Chilli Room\nja: .*", "en: Pepper Room\nja: 胡椒部屋");

        // The quests themselves are not edited, so a new name in their text can only have come
        // from the room.
        var quests = TableCompiler.Compile(Campaign.Load(content.Folder), Language.Find(code)!).Data.m_QuestData;

        Assert.Contains(text, quests.Select(quest => quest.QuestText));
    }

    /// <summary>
    /// The thousands mark differs by language: a comma, a full stop, and in Russian a no-break
    /// space (U+00A0), which an ordinary space would not equal.
    /// </summary>
    [Theory]
    [InlineData("en", "Save up 20,000 more coins")]
    [InlineData("es", "Ahorrar 20.000 monedas más")]
    [InlineData("ru", "Накопить ещё 20\u00A0000 монет")]
    public void ASumAQuestAsksForIsWrittenAsItsLanguageWritesIt(string code, string text)
    {
        var quests = TableCompiler.Compile(Campaign.Load(Linter.RepositoryContent), Language.Find(code)!).Data.m_QuestData;

        Assert.Contains(text, quests.Select(quest => quest.QuestText));
    }

    [Fact]
    public void AZoneOfOneRoomGoesByTheRoomsName()
    {
        using var content = new ContentCopy();
        content.Edit("tables/rooms.yaml", "膳堂 [|] Dining Hall", "饭堂 | Mess Hall");

        var data = TableCompiler.Compile(Campaign.Load(content.Folder), Language.En).Data;

        var zones = data.m_ZoneData.Select(zone => zone.ZoneName).ToList();
        // Both halves matter: the new name must appear and the old one must be gone, which shows
        // that the zone holds no copy of the name.
        Assert.Equal((true, false), (zones.Contains("Mess Hall"), zones.Contains("Dining Hall")));
    }

    [Fact]
    public void EveryQuestBeginsAsASentenceDoesInEveryLanguage()
    {
        var campaign = Campaign.Load(Linter.RepositoryContent);
        // Only a lower-case first letter counts as a fault, so figures and scripts without case,
        // such as Chinese, pass. An empty quest text would throw at text[0].
        var lowered = Language.All
            .SelectMany(language => TableCompiler.Compile(campaign, language).Data.m_QuestData)
            .Select(quest => quest.QuestText)
            .Where(text => char.IsLower(text[0]));
        Assert.Empty(lowered);
    }

    [Fact]
    public void ATranslationReplacesTheEnglishWhereTheGameCanShowIt()
    {
        using var content = new ContentCopy();
        content.Write("text/tables/ru.txt", """
            # A comment, and a blank line.

            en: Own {things}
            ru: Иметь {things}
            en: {count} Straw Mat(s)
            ru: {count} [[циновку|циновки|циновок]]
            en: Hear {count} case(s) in all
            ru: Рассмотреть дел: {count}
            en: Lock up {count} prisoner(s)
            ru: Посадить {number} заключённых
            en: Peach Creek
            ru: Персиковый, ручей
            en: Inquiry
            ru: Допрос, да
            """);
        var tables = TableCompiler.Compile(Campaign.Load(content.Folder), Language.Find("ru")!);
        var data = tables.Data;
        // A lookup gives an empty sequence for a kind without quests, so the Contains checks below
        // then fail as assertions and not with a missing key.
        var quests = data.m_QuestData.ToLookup(quest => (eQuestType)quest.Type, quest => quest.QuestText);

        // {things} is filled by the translated "{count} Straw Mat(s)" phrase: 3 picks the second
        // of the three forms, and 6 in the next check picks the third.
        Assert.Equal("Иметь 3 циновки", data.m_QuestData[0].QuestText);
        Assert.Contains("Иметь 6 циновок", quests[eQuestType.ItemBeds]);
        Assert.Contains("Рассмотреть дел: 2", quests[eQuestType.Judge]);
        // The translation says {number} where the English has {count}, so it is refused and the
        // quest stays English.
        Assert.All(quests[eQuestType.PutPrisoners], text => Assert.StartsWith("Lock up ", text, StringComparison.Ordinal));
        Assert.Equal("Персиковый, ручей", data.m_CityData[0].PlaceName);
        Assert.StartsWith("A farming county", data.m_CityData[0].PlaceInfo, StringComparison.Ordinal);
        // A comma is allowed in a city's name but not in this label, which is packed into a
        // comma-separated command, so "Допрос, да" is refused and the English stays.
        Assert.Contains("<color=#E74822>Inquiry: </color>", data.m_EvtData[0].AResult1, StringComparison.Ordinal);
        Assert.Equal(
            ["text/tables/ru.txt:10 Lock up {count} prisoner(s)", "text/tables/ru.txt:14 Inquiry"],
            tables.Words.Rejected.Select(fault => $"{fault.Origin.File}:{fault.Origin.Line} {fault.Key}").Order());
    }

    /// <summary>
    /// The three lists hold the counts expected to pick form 0, 1 and 2. In Russian 21 goes with 1
    /// but 11 with the last form; French puts 0 with 1, German does not.
    /// </summary>
    [Theory]
    [InlineData("ru", "1 21 101", "2 4 22 34", "0 5 11 12 14 25 111")]
    [InlineData("de", "1", "0 2 11 21", "")]
    [InlineData("fr", "0 1", "2 11 21", "")]
    public void ACountPicksItsFormOfAWord(string code, string one, string other, string many)
    {
        var language = Language.Find(code)!;
        // Dropping empty entries turns "" into no counts at all, so a language with two forms has
        // nothing to check for the third.
        string[][] counts =
            [.. new[] { one, other, many }.Select(list => list.Split(' ', StringSplitOptions.RemoveEmptyEntries))];

        // The position of a list in the array is the form number its counts must give.
        Assert.All(
            counts.Index(),
            forms => Assert.All(
                forms.Item,
                count => Assert.Equal(forms.Index, language.PluralFormOf(int.Parse(count, CultureInfo.InvariantCulture)))));
    }

    [Fact]
    public void TheCampaignUsesEveryKindOfQuestAndPromotionsAnnounceWhatTheyOpen()
    {
        var data = TableCompiler.Compile(Campaign.Load(Linter.RepositoryContent), Language.En).Data;

        // Except leaves the quest kinds that no quest uses, so a new eQuestType value fails here
        // until the campaign has a quest of that kind.
        Assert.Empty(Enum.GetValues<eQuestType>().Except(data.m_QuestData.Select(quest => (eQuestType)quest.Type)));
        // The first two entries leave their second number open, so those can be changed freely;
        // the other entries are fixed.
        Assert.Matches(@"^1,\d+\|2,\d+\|3,4004,4005\|5,4\|7$", data.m_OfficialRankData[3].LvReward);
        // The bars on both sides make this match a whole entry, not a part of a longer one such as
        // 14,2 or 4,21.
        Assert.Contains("|4,2|", data.m_OfficialRankData[6].LvReward, StringComparison.Ordinal);
    }
}
