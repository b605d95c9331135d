using System.Text.RegularExpressions;
using Cinnabar.Engine.Hosting;
using Cinnabar.Tables;
using Cinnabar.Tools.Lint;

namespace Cinnabar.Game.Tests.Framework;

/// <summary>Words that point at something: a place in the city, a folder, a rule or another text the player has read.</summary>
public sealed partial class PointingWordsTests
{
    public static TheoryData<string> Languages => [.. Language.All.Select(language => language.Code)];

    /// <summary>"Three", as the clerk's line on amnesties says it.</summary>
    private static readonly Dictionary<string, string> Three = new()
    {
        ["en"] = "three",
        ["de"] = "drei",
        ["es"] = "tres",
        ["fr"] = "trois",
        ["it"] = "tre",
        ["pt"] = "três",
        ["ru"] = "три",
        ["ja"] = "三",
        ["ko"] = "세",
        ["th"] = "สาม",
        ["zh"] = "三",
        ["zh-HK"] = "三",
    };

    // A built room wears no name plate, so a haunt named after one ("before the Carriage Yard") sends the player looking
    // for a sign that is not there.
    [Theory]
    [MemberData(nameof(Languages))]
    public void AnImmortalsHauntNamesNoRoom(string language)
    {
        var text = LanguageFormatTests.TextsOf(language);
        var rooms = new[] { "Game_CarRoomName", "Game_CleanRoomName", "Game_LifeRoomName" }.Select(text).ToList();
        foreach (var haunt in new[] { "Street", "Forecourt", "PrisonAvenue", "Nearby" })
        {
            var said = text($"FairyPanel_At{haunt}");
            Assert.DoesNotContain(rooms, room => said.Contains(room, StringComparison.OrdinalIgnoreCase));
        }
    }

    // The folder and the file keep their names in every language; said bare they read as words of the sentence.
    [Theory]
    [MemberData(nameof(Languages))]
    public void TheNoBrowserNoticeQuotesTheFolderAndTheFile(string language)
    {
        var said = LanguageFormatTests.TextsOf(language)("Host_ShippedPage");
        Assert.Matches(Quoted(ShippedPages.Folder), said);
        Assert.Matches(Quoted("{0}"), said);

        static string Quoted(string name) => $"[“„«「‘\"]\u00A0?{Regex.Escape(name)}\u00A0?[”“»」’\"]";
    }

    // The first amnesties are free and later ones come with an interlude: a clerk who says they cannot be held daily is
    // proved wrong by the second one.
    [Theory]
    [MemberData(nameof(Languages))]
    public void TheClerkSaysHowManyAmnestiesAreFree(string language)
    {
        Assert.Equal(3, Const.FREEAD_ReleasePrisoner);
        Assert.Contains(Three[language], LanguageFormatTests.TextsOf(language)("TutorialRelease2"), StringComparison.Ordinal);
    }

    // The loading screen teaches the drag in the clerk's own words: two wordings read as two different controls.
    [Theory]
    [MemberData(nameof(Languages))]
    public void TheLoadingTipOnDraggingIsTheClerks(string language)
    {
        var text = LanguageFormatTests.TextsOf(language);
        var clerk = Tags().Replace(text("TutorialMain22").Split(';')[^1], "");
        Assert.StartsWith(text("LoadingTip_9"), clerk, StringComparison.Ordinal);
    }

    // A question's button puts its kind before its label; a kind that is the label's own first word reads as a stammer
    // ("Ask: Ask the Melon God").
    [Theory]
    [MemberData(nameof(Languages))]
    public void AQuestionsKindIsNotItsFirstWord(string language)
    {
        var campaign = Campaign.Load(Linter.RepositoryContent);
        var words = campaign.Translations.GetValueOrDefault(Language.Find(language)!)?.Entries;
        string Said(Phrase phrase) => words?.GetValueOrDefault(phrase.English)?.Text ?? phrase.English;
        var kind = FirstWord(Said(campaign.Court.Buttons[ButtonKind.Ask].Prefix));
        var labels = campaign.Cases.SelectMany(source => source.Questions).Select(question => Said(question.Ask));
        Assert.DoesNotContain(labels, label => FirstWord(label) == kind);

        static string FirstWord(string text) => text.Split(' ')[0].ToLowerInvariant();
    }

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Tags();
}
