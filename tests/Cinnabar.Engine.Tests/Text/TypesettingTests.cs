using Cinnabar.Engine.Graphics;
using Cinnabar.Engine.Text;

namespace Cinnabar.Engine.Tests;

public sealed class TypesettingTests : CanvasTest
{
    [Theory]
    [InlineData("the goose was borrowed", 6, "the goose|was|borrowed")]
    [InlineData("one\n\ntwo", 9, "one||two")]
    [InlineData("大人冤枉，小的", 4, "大人冤|枉，小的")]
    [InlineData("请大人【上堂】", 4, "请大人|【上堂】")]
    [InlineData("そろそろちょっと", 5, "そろそろ|ちょっと")]
    [InlineData("재판을 시작할까요", 6, "재판을|시작할까요")]
    [InlineData("ถึงเวลาเปิดศาล", 4.2f, "ถึงเวลา|เปิดศาล")]
    [InlineData("a <color=red>long</color>er word", 3.5f, "a|longer|word")]
    public void LinesBreakWhereTheScriptAllows(string text, float ems, string expected)
    {
        var block = new Typesetter(RichText.Parse(text), FontRole.Body, EstimatingMeasurer.Instance).Set(10, ems * 10);

        Assert.Equal(expected, string.Join('|', block.Lines.Select(line => string.Concat(line.Runs.Select(run => run.Text)))));
    }

    [Fact]
    public void TagsStyleTheirTextAndAreNeverHalfRevealed()
    {
        const string source = "a<color=#FF0000>b<color=white>c</color>d</color>e</color> <1";
        var text = RichText.Parse(source);
        var red = new Color(1, 0, 0);

        Assert.Equal("abcde <1", text.Plain);
        Assert.Equal([null, red, Color.White, red, null], text.Styles.Take(5).Select(style => style.Color));
        Assert.All(Enumerable.Range(0, 9), count =>
            Assert.Equal(text.Plain[..count], RichText.Strip(RichText.Reveal(source, count))));
    }

    [Fact]
    public void ALabelShrinksRatherThanCutAWordAndSaysWhenItCannot()
    {
        var label = Root.AddChild("Label").Add(new Label { Text = "Gefängniswärter", FontSize = 50, MinFontSize = 28 });
        label.Area.Size = new Vector2(300, 200);

        Assert.Single(label.Block.Lines);
        Assert.InRange(label.Block.FontSize, 28, 36);
        Assert.False(label.Overflows);

        label.Area.Width = 200;
        Assert.Equal(28, label.Block.FontSize);
        Assert.True(label.Overflows);
    }
}
