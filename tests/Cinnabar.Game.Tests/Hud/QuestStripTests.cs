using Cinnabar.Engine.Text;

namespace Cinnabar.Game.Tests;

/// <summary>Every quest's title fits the strip over the city, in the languages whose titles run longest.</summary>
public abstract class QuestStripTests(string language) : HudTest(language)
{
    // The strip's paper begins this far below its frame's top: above it lies the gold rim.
    private const float PaperTop = 13.5f;

    // A title of two lines ended on the strip's bar, its descenders on the track, in German and French; and a French title
    // of two lines began on the gold rim, its accents touching the frame's top. The words stand in the middle of the paper
    // above the bar, clear of both.
    [Fact]
    public void EveryQuestStandsInTheMiddleOfTheStripClearOfItsRimAndBar()
    {
        EnterAt(Morning);
        var strip = Buttons.QuestInfoTxt.Owner.Parent!.Parent!;
        var track = strip.At("Track").Area.ScreenRect;
        var paperTop = strip.Area.ScreenRect.Max.Y - (PaperTop * strip.Area.ToScreen.M22);
        Assert.All(QuestHandler.model!.datas, quest =>
        {
            Buttons.QuestInfoTxt.Text = quest.QuestText;
            Assert.False(Buttons.QuestInfoTxt.Overflows, quest.QuestText);
            var words = Buttons.QuestInfoTxt.WordsOnScreen;
            var (above, below) = (paperTop - words.Max.Y, words.Min.Y - track.Max.Y);
            Assert.True(below >= 6, $"{quest.QuestText}: its words at {words} come down to the bar {track}");
            Assert.True(above >= 2, $"{quest.QuestText}: its words at {words} rise onto the rim above {paperTop}");
            Assert.True(MathF.Abs(above - below) <= 4, $"{quest.QuestText}: {above} above its words, {below} below");
        });
    }

    // "Bringt 2 Kerzenstummel auf Stufe" filled the strip's line and the "2" dropped alone onto the second, as if cut off.
    [Fact]
    public void NoQuestEndsOnALoneWord()
    {
        EnterAt(Morning);
        Assert.All(QuestHandler.model!.datas, quest =>
        {
            Buttons.QuestInfoTxt.Text = quest.QuestText;
            var lines = Buttons.QuestInfoTxt.Block.Lines;
            var last = string.Concat(lines[^1].Runs.Select(run => run.Text)).Trim();
            Assert.True(
                lines.Count == 1 || Enumerable.Range(1, last.Length - 1).Any(at => LineBreaks.CanBreakBefore(last, at)),
                $"{quest.QuestText}: \"{last}\" stands alone on the last of its {lines.Count} lines");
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
