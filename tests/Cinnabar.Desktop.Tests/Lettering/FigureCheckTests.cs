/*
 * Puts each text in a label on a bare scene object and checks whether FigureCheck finds a fault in
 * it.
 */
using Cinnabar.Engine.Canvas;
using Cinnabar.Engine.Scene;
using Cinnabar.Tools.Shots;

namespace Cinnabar.Desktop.Tests;

public sealed class FigureCheckTests
{
    /// <summary>
    /// The colour tag holds 74822, five digits in a row, yet that row passes.
    /// </summary>
    [Theory]
    [InlineData("+18420", false)]
    [InlineData("11500/11500", false)]
    [InlineData("Lv.12345", false)]
    [InlineData("+18.42K", true)]
    [InlineData("8,773만/시간", true)]
    [InlineData("9999", true)]
    [InlineData("<color=#E74822>1,54 k</color>/h", true)]
    [InlineData("未时13:20", true)]
    public void OnlyFiveDigitsInARowAreASumWrittenInFull(string text, bool passes)
    {
        var label = new SceneObject("Panel").AddChild("Text").Add(new Label { Text = text });

        Assert.Equal(passes, !FigureCheck.Faults([label]).Any());
    }
}
