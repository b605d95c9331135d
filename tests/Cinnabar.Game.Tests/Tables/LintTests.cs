/*
 * Checks the content linter from both sides: the repository's content must pass, and content
 * broken in one known way must be reported under the right rule. Breaking tests make a
 * ContentCopy, change it through Edit or by deleting a page, and run the linter on that folder, so
 * the repository stays as it was and cases do not affect each other. Linter.Check gives Problem
 * objects to compare by Rule, Row or Where, while Linter.Report writes them as lines and returns a
 * number. Two theories skip the folder and call HanScript.Find and RepeatedClauseRule.Repeat on
 * plain strings.
 */
using Cinnabar.Tools.Lint;

namespace Cinnabar.Game.Tests.Tables;

/// <summary>
/// The patterns quote the repository's own tables, cases and texts. ContentCopy.Edit asserts that
/// its pattern matches before it replaces anything, so rewording a quoted sentence fails the test
/// there, before the linter runs; the pattern then has to be brought into line with the new
/// wording.
/// </summary>
public sealed class LintTests
{
    /// <summary>A language may still wait for its table translations; then its players read the tables in English.</summary>
    [Fact]
    public void TheContentHasNoProblemsButTranslationFilesStillToCome()
    {
        // Made into a list because it is read twice, for the count and for the message.
        var problems = Linter.Check(Linter.RepositoryContent).Where(problem => !IsAwaited(problem)).ToList();

        // The joined message puts each remaining problem on its own line, so one failing run shows
        // the whole list to work through.
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    /// <summary>
    /// The result is the run of Han characters without its surroundings, or null if there is none.
    /// From "Wagenhof 1.5万" only "万" comes back, as the Latin letters, figures and stop are no part
    /// of it, and "牢房" comes back as one piece.
    /// </summary>
    [Theory]
    [InlineData("Wagenhof 1,5 Tsd.", null)]
    [InlineData("Wagenhof 1.5万", "万")]
    [InlineData("Wagenhof 牢房", "牢房")]
    [InlineData("子时 13:20", "子时")]
    public void HanCharactersAreFoundWhereverTheyStand(string text, string? found) =>
        Assert.Equal(found, HanScript.Find(text));

    /// <summary>
    /// Each row gives the rule expected to object, the file, a regular expression and its
    /// replacement; only the first match is replaced. The dot stops at the line end, so a pattern
    /// ending in ".*\n" with an empty replacement removes a whole line. "^" means the start of the
    /// file unless (?m) is set. "$0" puts the match back and "$1" a group; before a digit the group
    /// needs braces, as in "${1}550", because "$1550" would not be read as group 1.
    /// </summary>
    [Theory]
    [InlineData("Syntax", "tables/items.yaml", "icon: bed", "icn: bed")]
    [InlineData("Syntax", "tables/items.yaml", "  icon: bed\n", "")]
    [InlineData("Syntax", "tables/items.yaml", @" \| Straw Mat", "")]
    [InlineData("Syntax", "cases/introduction.yaml", "under your coat", "that, sir")]
    [InlineData("CrossReference", "cases/introduction.yaml", "autopsy: 1", "autopsy: 99")]
    [InlineData("CrossReference", "cases/introduction.yaml", "id: 2", "id: 1")]
    [InlineData("CaseEnding", "cases/introduction.yaml", "right: true", "right: false")]
    [InlineData("CaseGrammar", "cases/introduction.yaml", "autopsy: 1", "puzzle: 0")]
    [InlineData("CaseIcon", "tables/court.yaml", "ic_gavel", "ic_mallet")]
    [InlineData("CaseLine", "cases/introduction.yaml", "</color>", "")]
    [InlineData("CaseParties", "cases/introduction.yaml", "look: widow", "look: window")]
    [InlineData("CaseParties", "cases/introduction.yaml", "look: widow, sex: woman", "look: widow, sex: man")]
    [InlineData("CaseParties", "cases/introduction.yaml", "look: butcher, sex: man", "look: butcher")]
    [InlineData("CaseParties", "cases/introduction.yaml", "look: butcher, sex: man", "look: butcher, sex: unsaid")]
    [InlineData("PartyForms", "text/de.txt", "TutorialMain12_Man_Woman=.*\n", "")]
    [InlineData("PartyForms", "text/ru.txt", "Talk_CellMates_7_Woman=.*\n", "")]
    [InlineData("PartyForms", "text/de.txt", "(Talk_Cooker_3=.*\n)", "$1Talk_Cooker_3_Woman=Wann ist Schluss?\n")]
    [InlineData("CountForms", "text/de.txt", "(ShopPanel_WatchADInfo=).*", "$1Zwischenspiele: {0}")]
    [InlineData("CountForms", "text/ru.txt", @"\[\[антракт\|антракта\|антрактов]]", "[[антракт|антракты]]")]
    [InlineData("CountForms", "text/ja.txt", "(ShopPanel_WatchADInfo=).*", "$1幕間{0}[[回|回]]")]
    [InlineData("CountForms", "text/fr.txt", "(Game_CarRoomName=).*", "$1[[Remise|Remises]]")]
    [InlineData("VerdictParty", "cases/introduction.yaml", "Sly Diao did it", "The plaintiff did it")]
    [InlineData("VerdictParty", "text/tables/ko.txt", "ko: 교활한 조삼이 범인이다", "ko: 원고가 범인이다")]
    [InlineData("MiniGame", "cases/introduction.yaml", "autopsy: 1", "puzzle: 99")]
    [InlineData("MiniGame", "cases/introduction.yaml", "autopsy: 1", "search: { party: accused, item: bowl }")]
    [InlineData("MiniGame", "tables/court.yaml", ".*His hair is full of flour.*\n", "")]
    [InlineData("TutorialCase", "cases/introduction.yaml", "jail: accused", "jail: both")]
    [InlineData("TutorialPrice", "tables/cities.yaml", @"(cells:\n.*\n.*price: )\d+", "${1}550")]
    [InlineData("TutorialQuest", "tables/quests.yaml", "ItemBeds, count: 3", "ItemBeds, count: 2")]
    [InlineData("QuestTarget", "tables/quests.yaml", @"PrisonerRooms, count: \d+", "PrisonerRooms, count: 7")]
    [InlineData("QuestTarget", "tables/quests.yaml", @"Judge, count: \d+", "Judge, count: 99")]
    [InlineData("QuestOrder", "tables/quests.yaml", ".*kind: UnlockChiliTorturesRoom.*\n", "")]
    [InlineData("Experience", "tables/ranks.yaml", @"score: [1-9]\d*", "score: 99999")]
    [InlineData("Rank", "tables/ranks.yaml", @"hearings: \d+", "hearings: 99")]
    [InlineData("Item", "tables/items.yaml", "icon: bed", "icon: bed\n  gems: true")]
    [InlineData("City", "tables/cities.yaml", @"incomeScale: [\d.]+", "incomeScale: 99")]
    [InlineData("SavedLayout", "tables/rooms.yaml", "Clean_Broom, Clean_Cabinet", "Clean_Cabinet, Clean_Broom")]
    [InlineData("SavedLayout", "tables/saved-layouts.yaml", @"(""city 1 CleanRoom 0"": \[)(\w+), (\w+)", "$1$3, $2")]
    [InlineData("Translation", "text/zh.txt", "Game_CarRoomName=.*\n", "")]
    [InlineData("Translation", "text/zh.txt", "Game_CarRoomName=", "$0{0}")]
    [InlineData("TextFormat", "text/en.txt", "Game_CarRoomName=.*\n", "$0$0")]
    [InlineData("TextFormat", "text/de.txt", "^", "\uFEFF")]
    [InlineData("TextFormat", "text/de.txt", "Game_CarRoomName=", "$0\uE000")]
    [InlineData("TextFormat", "text/de.txt", "Game_CarRoomName=", "$0\u0007")]
    [InlineData("Translation", "text/de.txt", "(Game_CarRoomName=).*", "$1")]
    [InlineData("Translation", "text/de.txt", "(BonusPanel_Clean=.*)</color>", "$1")]
    [InlineData("Translation", "text/de.txt", "Game_CarRoomName=", "$0{name}")]
    [InlineData("Translation", "text/zh-HK.txt", "(BonusPanel_Clean=.*)<color=#E74822>", "$1<color=red>")]
    [InlineData("TextScript", "text/de.txt", "Game_CarRoomName=", "$0牢")]
    [InlineData("TextName", "text/ru.txt", "(OfficialLevelPanel_NextRewardTip1=).*", "$1Далее: Острый зал")]
    [InlineData("TextName", "text/zh-HK.txt", "(OfficialLevelPanel_NextRewardTip4=).*", "$1下一級：赴任煙雨鎮")]
    [InlineData("PlaceName", "text/tables/fr.txt", "fr: Cellule du Mystère", "fr: Cellule de la Terre")]
    [InlineData("PlaceName", "text/tables/fr.txt", "fr: Quai-des-Brumes", "fr: Ruisseau-aux-Pêches")]
    [InlineData("PlaceName", "text/fr.txt", "(Game_CarRoomName=).*", "$1Cellule de la Terre")]
    [InlineData("PlaceName", "text/fr.txt", "(UnlockPanel_CourtTitle=).*", "$1Palais de justice")]
    [InlineData("PlaceName", "tables/rooms.yaml", "[{] lifeRooms: \\[0] }", "{ name: 膳区 | Dining Wing, lifeRooms: [0] }")]
    [InlineData("BareFigure", "text/de.txt", @"(TutorialMain21=.*)\{0\}", "${1}1000")]
    [InlineData("BareFigure", "text/tables/fr.txt", "huit mille pierres", "8000 pierres")]
    [InlineData("BareFigure", "cases/officials.yaml", "8,000 stones", "8000 stones")]
    [InlineData("FigureForm", "text/de.txt", "6\u00A0h sparen", "6h sparen")]
    [InlineData("FigureForm", "text/fr.txt", "(MainPanel_CourtClosedForNight=).*", "$1Reprise demain à 07:00.")]
    [InlineData("FigureForm", "text/it.txt", @"(OfficialLevelPanel_UpgradeTip1=.*)\{0\}", "${1}1,500")]
    [InlineData("FigureForm", "text/tables/th.txt", "หิน 8,000 ก้อน", "หิน 8.000 ก้อน")]
    [InlineData("TimeSpace", "text/de.txt", "(CourtTimesPanel_Hours=.*)\u00A0Uhr", "$1 Uhr")]
    [InlineData("TimeSpace", "text/ru.txt", "(Time_Hour=[{]0})\u00A0", "$1 ")]
    [InlineData("TimeSpace", "text/fr.txt", "(Time_OfDay=H'\u00A0h)\u00A0", "$1 ")]
    [InlineData("ChineseEllipsis", "text/zh-HK.txt", "(Talk_CellSleep_2=).*", "$1呼....呼....")]
    [InlineData("ChineseEllipsis", "text/zh.txt", "(Talk_CellSleep_3=).*", "$1真好吃…别抢")]
    [InlineData("RepeatedClause", "text/fr.txt", "(Talk_Passager_9=).*", "$1Ayant lu votre lettre, j’ai lu votre lettre.")]
    [InlineData(
        "RepeatedClause", "text/tables/fr.txt", "fr: Il secoue trois fois.*", "fr: Ayant payé le fumet, il a payé le fumet.")]
    [InlineData("TableTranslationFormat", "text/tables/de.txt", "^", "\uFEFF")]
    [InlineData("TableTranslationFormat", "text/tables/de.txt", "de: Peach Creek", "$0\uE000")]
    [InlineData("TableTranslationFormat", "text/tables/de.txt", "de: Peach Creek", "de: Peach\u0007Creek")]
    [InlineData("TableTranslationFormat", "text/tables/de.txt", "de: Peach Creek\n", "")]
    [InlineData("TableTranslationFormat", "text/tables/de.txt", "de: Peach Creek", "$0\nde: Pfirsichbach")]
    [InlineData("TableTranslationFormat", "text/tables/de.txt", "en: Misty Wharf", "en: Peach Creek")]
    [InlineData("TableTranslationFormat", "text/tables/de.txt", "de: Peach Creek", "Pfirsichbach")]
    [InlineData("TableTranslationCoverage", "text/tables/de.txt", "en: Peach Creek\nde: Peach Creek\n", "")]
    [InlineData("TableTranslationCoverage", "text/tables/de.txt", "^", "en: Peach Brook\nde: Pfirsichbach\n")]
    [InlineData("TableTranslationText", "text/tables/de.txt", "de: Peach Creek", "de:")]
    [InlineData("TableTranslationText", "text/tables/de.txt", @"(?m)^de: Own \{things}$", "de: Besitze")]
    [InlineData("TableTranslationText", "text/tables/de.txt", "de: His belly <color=red>honks</color>.", "de: Er hupt.")]
    [InlineData("TableTranslationText", "text/tables/de.txt", "(?m)^de: Inquiry$", "de: Fragen, bitte")]
    [InlineData("TableTranslationText", "text/tables/de.txt", "de: Peach Creek", "de: 桃溪")]
    [InlineData(
        "TableTranslationText", "text/tables/de.txt", @"de: \{count} Straw Mat\(s\)", "de: {count} [[Matte|Matten|Mättchen]]")]
    [InlineData("TableTranslationText", "text/tables/de.txt", "de: Peach Creek", "de: [[Pfirsich|Pfirsiche]]")]
    [InlineData("Glossary", "text/de.txt", "bis hin zum Richtertisch", "bis hin zur Richterbank")]
    [InlineData("Glossary", "text/th.txt", "บัลลังก์ ค้อน", "โต๊ะ\u200Bตัดสินคดี ค้อน")]
    [InlineData("Glossary", "text/tables/fr.txt", "fr: La salle reste longtemps muette.", "fr: Silence au banc du juge.")]
    [InlineData("Glossary", "text/en.txt", "the courthouse forecourt", "the yamen forecourt")]
    [InlineData("Glossary", "text/tables/ru.txt", "ru: Протекающий суд", "ru: Протекающий ямэнь")]
    [InlineData("Glossary", "text/ko.txt", "(PrivacyPanel_Summary3=).*", "$1막간은 게임에 들어 있는 그림 카드입니다.")]
    [InlineData("Glossary", "text/de.txt", "(PrivacyPanel_Personalised=).*", "$1Personalisierte Werbung")]
    [InlineData("Glossary", "text/fr.txt", "(BallotGamePanel_WonCoins=)Le bâtonnet", "$1La baguette")]
    [InlineData("NameCase", "text/fr.txt", "(Tutorial16=.*)salle de trempette", "$1salle de Trempette")]
    [InlineData("NameCase", "text/es.txt", "(TutorialOfficialLevelUp3=La <color=#E74822>)Sala", "$1sala")]
    [InlineData("TextName", "text/de.txt", "(BonusPanel_AddMoneyTitle=).*", "$1Knapp bei Kasse?")]
    [InlineData("Stops", "text/en.txt", "(LoadingPanel_LoadingTxt=.*)…", "$1..")]
    [InlineData("Stops", "text/de.txt", "(Advert_Ready=.*!)", "$1.")]
    [InlineData("Stops", "text/tables/fr.txt", "fr: Le sol est solide.", "$0.")]
    [InlineData("Stops", "cases/streets.yaml", "I have sued myself…", "I have sued myself...")]
    [InlineData("ThaiRepeatMark", "text/th.txt", "รอบๆ หมุน", "รอบๆหมุน")]
    [InlineData("ThaiRepeatMark", "text/tables/th.txt", "แจ้วๆ</color> จาก", "แจ้วๆ</color>\u200Bจาก")]
    [InlineData("QuoteMarks", "text/en.txt", "Heaven’s net", "Heaven's net")]
    [InlineData("QuoteMarks", "text/de.txt", "(StatisticsPanel_DoubleBonus=Bonus )„(.*)“", "$1“$2”")]
    [InlineData("QuoteMarks", "text/fr.txt", "(Host_ShippedPage=.*«)\u00A0", "$1")]
    [InlineData("QuoteMarks", "text/zh-HK.txt", "(LoadingTip_5=.*)，", "$1，'")]
    [InlineData("QuoteMarks", "cases/theatre.yaml", "“Well judged.”", "'Well judged.'")]
    [InlineData("ShippedPage", "pages/privacy.de.html", "<html lang=\"de\">", "<html lang=\"en\">")]
    [InlineData("ShippedPage", "pages/agreement.zh-HK.html", "<html lang=\"zh-Hant-HK\">", "<html lang=\"zh-Hans\">")]
    [InlineData("ShippedPage", "pages/agreement.th.html", @"\s*<li><a href=""agreement.ko.html"".*", "")]
    public void ABrokenRowIsNamedWithItsFileAndRule(string rule, string file, string pattern, string replacement)
    {
        // Every row gets a fresh copy, so a problem found can only come from this row's edit or
        // from what the edit upsets.
        using var content = new ContentCopy();
        // This has to come before the edit. It compiles the copy, which an edit may have broken,
        // and it writes text/tables/de.txt anew, which would wipe out an edit to that file. It is
        // also why the rows for that file can look for English after "de: ", as in "de: Peach
        // Creek": each phrase is there as its own translation.
        content.Translate("de");
        content.Edit(file, pattern, replacement);
        using var output = new StringWriter();

        // Report must return 1 for content with a problem, whichever rule found it; the check
        // below then ties the problem to its rule and file.
        Assert.Equal(1, Linter.Report(content.Folder, output));

        // A reported line has the shape "content/file:line: row: message [Rule]". The line number
        // is optional, and where present it starts from 1. With (?m) the pattern may match any one
        // line of the output, so further problems caused by the same edit do no harm: a changed
        // English text, for example, also leaves its translations without their key.
        Assert.Matches($@"(?m)^content/{file}(:[1-9]\d*)?: .+: .+ \[{rule}\]$", output.ToString());
    }

    /// <summary>A clause said twice is a slip; a refrain said word for word, or a word said twice, is meant.</summary>
    [Theory]
    [InlineData("Ayant entendu votre conseil, j’ai entendu votre conseil.", "entendu conseil")]
    [InlineData("Il paie l’odeur : <color=#E74822>il paie</color> au son de l’odeur !", "paie odeur")]
    [InlineData("Encore un jour, encore un jour.", null)]
    [InlineData("Un remède de grand-mère, appliqué là où grand-mère l’appliquait.", null)]
    [InlineData("Détenus et lits. Achetez des lits pour accueillir plus de détenus.", null)]
    public void AClauseSaidTwiceInOneSentenceIsFound(string text, string? repeat) =>
        Assert.Equal(repeat, RepeatedClauseRule.Repeat(text));

    /// <summary>
    /// The last value names the row as the linter does: the quest's index counted from zero, then
    /// the language. Quest 1 is the one for the wooden bucket, which is also index 1 in the
    /// compiled m_QuestData. The first two rows change the quest's wording and leave the room's
    /// name alone; the third changes the room's name in zh-HK and leaves the quest alone, and the
    /// quest must be named all the same.
    /// </summary>
    [Theory]
    [InlineData("tables/quests.yaml", "建造膳堂", "建造饭堂", "quest 3 in zh")]
    [InlineData("tables/quests.yaml", "UnlockChiliTorturesRoom: 建造[{]name}", "UnlockChiliTorturesRoom: 建造胡椒房", "quest 16 in zh")]
    [InlineData("text/zh-HK.txt", "(Game_CleanRoomName=).*", "$1雜物房", "quest 7 in zh-HK")]

    // Furniture by other words than its sheet shows at the quest's level: a generic word for the wooden bucket, in English
    // and for the candle stub in German, and the straw mat's name for the beds that have become plank cots.
    [InlineData("tables/items.yaml", "[|] [{]count} Wooden Bucket[(]s[)]", "| {count} chamber pot(s)", "quest 1 in en")]
    [InlineData("text/tables/de.txt", "de: \\[\\[einen Kerzenstummel.*", "de: [[ein Licht|{count} Lichter]]", "quest 6 in de")]
    [InlineData("tables/items.yaml", "[|] [{]count} Plank Cot[(]s[)]", "| {count} Straw Mat(s)", "quest 27 in en")]
    public void AQuestThatCallsARoomOrAnItemByOtherWordsThanTheCityIsNamed(
        string file, string pattern, string replacement, string row)
    {
        // Translate is not called here, because the row for the candle stub looks for real German,
        // which Translate would replace with English.
        using var content = new ContentCopy();
        content.Edit(file, pattern, replacement);

        // Contains lets other problems stand beside the expected one, since new wording in a table
        // can upset other rules too. The row is compared outside the property pattern because a
        // pattern takes only constants, and row is a parameter.
        Assert.Contains(Linter.Check(content.Folder), problem => problem is { Rule: "QuestName" } && problem.Row == row);
    }

    /// <summary>
    /// After the colon of a hearing button these languages go on in a small letter, behind Spanish "¿" too; a label that
    /// begins with a party's name keeps its capital.
    /// </summary>
    [Theory]
    [InlineData("fr", "c’est le boucher", "C’est le boucher", true)]
    [InlineData("es", "¿qué lleva", "¿Qué lleva", true)]
    [InlineData("it", "l’ha presa il macellaio", "L’ha presa il macellaio", true)]
    [InlineData("pt", "o açougueiro a roubou", "O açougueiro a roubou", true)]
    [InlineData("es", "el carnicero la robó", "Bao la robó", false)]
    [InlineData("it", "l’ha presa il macellaio", "Bao l’ha presa", false)]
    public void AHearingLabelThatBeginsWithACapitalIsNamed(string language, string label, string capital, bool named)
    {
        // With the language code in front, the pattern matches only where the label begins its
        // translation, and the rest of that line stays as it is. For French, "fr: c’est le
        // boucher" becomes "fr: C’est le boucher".
        using var content = new ContentCopy();
        content.Edit($"text/tables/{language}.txt", $"{language}: {label}", $"{language}: {capital}");

        // The other rules are left out, because a replacement such as "Bao la robó" alters what
        // the label says and not just its first letter.
        var found = Linter.Check(content.Folder).Where(problem => problem.Rule == "ButtonLabelCase").ToList();

        // The whole list is compared, so a wrong capital must be named exactly once, for case 1,
        // and a label beginning with the name Bao must give an empty list. That second half keeps
        // the rule from objecting to every capital after the colon.
        Assert.Equal(named ? ["case 1"] : [], found.Select(problem => problem.Row));
    }

    [Fact]
    public void ALanguageWithoutItsPageIsNamed()
    {
        using var content = new ContentCopy();
        content.Translate("de");
        // Deleting the page, rather than editing it, tests that the linter works out which pages
        // ought to exist and does not just check those it finds in the folder.
        File.Delete(Path.Combine(content.Folder, "pages", "privacy.ja.html"));

        // Single fails on none and also on two or more, so the missing page must be reported once
        // and must not set off further ShippedPage problems elsewhere.
        var problem = Assert.Single(Linter.Check(content.Folder), problem => problem.Rule == "ShippedPage");

        // Where names a file that is no longer there. It starts with the content folder's own
        // name, not with the temporary path, so it reads the same for a copy as for the
        // repository.
        Assert.Equal("content/pages/privacy.ja.html", problem.Where);
    }

    /// <summary>
    /// A problem is excused only if it is the coverage rule's problem for a whole file and that
    /// file does not exist. As soon as a language gets its table file, the second condition fails
    /// and each gap in it counts again, with no list of languages to keep up. Where begins with
    /// "content/", so the path first goes up one level from the content folder; without the ".."
    /// the file would never be found and every such problem would be excused.
    /// </summary>
    private static bool IsAwaited(Problem problem) =>
        problem is { Rule: "TableTranslationCoverage", Row: "file" }
        && !File.Exists(Path.Combine(Linter.RepositoryContent, "..", problem.Where));
}
