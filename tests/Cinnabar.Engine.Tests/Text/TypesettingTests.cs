/*
 * Sets texts in many scripts to a given width and compares the lines, written as one string with a
 * bar at each break. Typesetter is tested directly with estimated glyph widths, so the results do
 * not hang on a font. Two further tests cover the markup that RichText parses and the way a Label
 * picks its font size from its area.
 */
using Cinnabar.Engine.Graphics;
using Cinnabar.Engine.Text;

namespace Cinnabar.Engine.Tests;

public sealed class TypesettingTests : CanvasTest
{
    /// <summary>
    /// Widths are in ems. In the third case four characters would fit, but the comma after them may
    /// not start a line, so the fourth moves down with it. In the same way an opening bracket does
    /// not end a line and a long vowel mark does not start one. A zero-width space marks a place to
    /// break, and a no-break space holds a number to its unit.
    /// </summary>
    [Theory]
    [InlineData("the goose was borrowed", 6, "the goose|was|borrowed")]
    [InlineData("one\n\ntwo", 9, "one||two")]
    [InlineData("大人冤枉，小的", 4, "大人冤|枉，小的")]
    [InlineData("请大人【上堂】", 4, "请大人|【上堂】")]
    [InlineData("そろそろちょっと", 5, "そろそろ|ちょっと")]
    [InlineData("재판을 시작할까요", 6, "재판을|시작할까요")]
    [InlineData("ถึงเวลาเปิดศาล", 4.2f, "ถึงเวลา|เปิดศาล")]
    [InlineData("a <color=red>long</color>er word", 3.5f, "a|longer|word")]
    [InlineData("ございます。", 5, "ござい|ます。")]
    [InlineData("あいちょっと", 3, "あい|ちょっ|と")]
    [InlineData("あいうえ「おか」", 5, "あいうえ|「おか」")]
    [InlineData("コーヒーです", 2.5f, "コー|ヒー|です")]
    [InlineData("他说：“好。”", 4, "他说：|“好。”")]
    [InlineData("あいう\u200Bえお\u200Bかきく", 6, "あいうえお|かきく")]
    [InlineData("あいう、えおか\u200Bきく", 5, "あいう、|えおかきく")]
    [InlineData("銅銭1000\u200B枚です", 6, "銅銭1000|枚です")]
    [InlineData("あ\u200Bいうえおかきくけ。", 4, "あ|いうえお|かき|くけ。")]
    [InlineData("这是一只好鹅。", 6, "这是一只|好鹅。")]
    [InlineData("一只好鹅。\n好。", 4, "一只|好鹅。|好。")]
    [InlineData("Bringt 2 Kerzenstummel auf Stufe 2", 17, "Bringt 2 Kerzenstummel auf|Stufe 2")]
    [InlineData("von 7 bis 19\u00A0Uhr.", 6, "von 7|bis 19\u00A0Uhr.")]
    [InlineData("wait and see — then go", 6.5f, "wait and|see — then go")]
    [InlineData("wait and see – then go", 6.5f, "wait and|see – then go")]
    [InlineData("он точь-в-точь", 7, "он|точь-в-точь")]
    [InlineData("die Kerzenstummel-Sammlerin", 12, "die Kerzenstummel-|Sammlerin")]
    [InlineData("Он стоял у ворот тюрьмы", 8, "Он стоял|у ворот тюрьмы")]
    [InlineData("Смотри — и прозреешь сам.", 9, "Смотри —|и прозреешь сам.")]
    [InlineData("Улучшить 2 свечи до ур. 2", 10, "Улучшить 2|свечи до ур. 2")]
    [InlineData("Go to p. 12 now", 5, "Go to|p. 12 now")]
    public void LinesBreakWhereTheScriptAllows(string text, float ems, string expected)
    {
        // The font size is 10, so a width in ems becomes units when multiplied by 10.
        var block = new Typesetter(RichText.Parse(text), FontRole.Body, EstimatingMeasurer.Instance).Set(10, ems * 10);

        Assert.Equal(expected, Shown(block));
        // A narrow width may force odd breaks, yet none of these cases may report a word cut in
        // two.
        Assert.False(block.SplitsWord);
    }

    /// <summary>
    /// The width is 5 ems. Nine kana would make lines of 5 and 4, but 4 and a mark of 2 exceed 5,
    /// so the rest is split into 2 and 2. The first line stays full because the mark does not stand
    /// there.
    /// </summary>
    [Theory]
    [InlineData("あいうえおかきくけ", 2, "あいうえお|かき|くけ")]
    [InlineData("あいうえお", 1, "あいう|えお")]
    [InlineData("あいう\u200Bえお", 1, "あいう|えお")]
    [InlineData("the borrowed", 1, "the|borrowed")]
    public void OnlyTheLastLineLeavesRoomForTheMarkAtItsEnd(string text, float endRoomEms, string expected)
    {
        var typesetter = new Typesetter(RichText.Parse(text), FontRole.Body, EstimatingMeasurer.Instance)
        {
            EndRoom = endRoomEms * 10,
        };

        Assert.Equal(expected, Shown(typesetter.Set(10, 50)));
    }

    // A speech flush left in a wide box wrapped "Es tan tarde que hasta los" over "ladrones duermen.", a third of the box empty
    // beside the first line, to spare "duermen." its line; it spares a lone word only where the line above stays nearly full.
    // Short labels spare theirs regardless.
    [Theory]
    [InlineData("Es tan tarde que hasta los ladrones duermen.", 21, true, "Es tan tarde que hasta los ladrones|duermen.")]
    [InlineData("Es tan tarde que hasta los ladrones duermen.", 21, false, "Es tan tarde que hasta los|ladrones duermen.")]
    [InlineData("It is late and even the thieves are in bed.", 20, true, "It is late and even the thieves are|in bed.")]
    public void AFullLineKeepsItsWordsToSpareAWidow(string text, float ems, bool keepsLinesFull, string expected)
    {
        var typesetter = new Typesetter(RichText.Parse(text), FontRole.Body, EstimatingMeasurer.Instance)
        {
            KeepsLinesFull = keepsLinesFull,
        };

        // With full lines kept, a short last line is accepted; otherwise a word comes down to join
        // it.
        Assert.Equal(expected, Shown(typesetter.Set(10, ems * 10)));
    }

    [Fact]
    public void TagsStyleTheirTextAndAreNeverHalfRevealed()
    {
        // The colours are nested to show that a closing tag returns to the outer one, and the lone
        // "<" at the end opens no tag and must stay as text.
        const string source = "a<color=#FF0000>b<color=white>c</color>d</color>e</color> <1";
        var text = RichText.Parse(source);
        var red = new Color(1, 0, 0);

        Assert.Equal("abcde <1", text.Plain);
        // Styles holds one entry per visible character: "d" is red again after the white "c", and
        // "a" and "e" have no colour.
        Assert.Equal([null, red, Color.White, red, null], text.Styles.Take(5).Select(style => style.Color));
        // The plain text has 8 characters, so counts 0 to 8 cover everything from nothing to the
        // whole. Stripping the revealed source must give exactly that many characters, which fails
        // if a tag is cut.
        Assert.All(Enumerable.Range(0, 9), count =>
            Assert.Equal(text.Plain[..count], RichText.Strip(RichText.Reveal(source, count))));
    }

    [Fact]
    public void ALabelShrinksRatherThanCutAWordAndSaysWhenItCannot()
    {
        var label = Root.AddChild("Label").Add(new Label { Text = "Gefängniswärter", FontSize = 50, MinFontSize = 28 });
        label.Area.Size = new Vector2(300, 200);

        // The word has no place to break, so the label has to go below 50 until it fits on one
        // line of 300.
        Assert.Single(label.Block.Lines);
        Assert.InRange(label.Block.FontSize, 28, 36);
        Assert.False(label.Overflows);

        label.Area.Width = 200;
        // At a width of 200 even the smallest size is too wide. The label stops at 28 and reports
        // the overflow instead of shrinking further.
        Assert.Equal(28, label.Block.FontSize);
        Assert.True(label.Overflows);
    }

    /// <summary>
    /// Joins the runs of each line, since a style change splits a line into several, and drops
    /// zero-width spaces, which the expected strings leave out.
    /// </summary>
    private static string Shown(TextBlock block) => string.Join('|', block.Lines.Select(line =>
        string.Concat(line.Runs.Select(run => run.Text)).Replace("\u200B", "", StringComparison.Ordinal)));
}
