namespace Cinnabar.Game.Tests;

/// <summary>Every quest's title fits the strip over the city, in the languages whose titles run longest.</summary>
public abstract class QuestStripTests(string language) : HudTest(language)
{
    // A title of two lines ended on the strip's bar, its descenders on the track, in German and French.
    [Fact]
    public void EveryQuestFitsTheStripClearOfItsBar()
    {
        EnterAt(Morning);
        var track = Buttons.QuestInfoTxt.Owner.Parent!.Parent!.At("Track").Area.ScreenRect;
        Assert.All(QuestHandler.model!.datas, quest =>
        {
            Buttons.QuestInfoTxt.Text = quest.QuestText;
            Assert.False(Buttons.QuestInfoTxt.Overflows, quest.QuestText);
            var words = Buttons.QuestInfoTxt.WordsOnScreen;
            Assert.True(words.Min.Y - track.Max.Y >= 6, $"{quest.QuestText}: its words at {words} come down to the bar {track}");
        });
    }
}

public sealed class EnglishQuestStripTests() : QuestStripTests("en");

public sealed class GermanQuestStripTests() : QuestStripTests("de");

public sealed class FrenchQuestStripTests() : QuestStripTests("fr");

// Where the quests name a look by its whole name, Spanish, Portuguese, Russian and Thai run as long.
public sealed class SpanishQuestStripTests() : QuestStripTests("es");

public sealed class PortugueseQuestStripTests() : QuestStripTests("pt");

public sealed class RussianQuestStripTests() : QuestStripTests("ru");

public sealed class ThaiQuestStripTests() : QuestStripTests("th");
