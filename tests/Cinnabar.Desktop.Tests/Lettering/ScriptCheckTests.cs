/*
 * Puts one label into a scene object and asks the script check for faults in a given language. The
 * rows pair texts that must pass with texts that must be reported, so the check can fail neither
 * by being too strict nor by letting everything through.
 */
using Cinnabar.Engine.Canvas;
using Cinnabar.Engine.Scene;
using Cinnabar.Tools.Shots;

namespace Cinnabar.Desktop.Tests;

public sealed class ScriptCheckTests
{
    /// <summary>
    /// "Суд" passes for ru and fails for de, while "Rank 2" passes within zh text. One foreign run
    /// is enough to fail a line, as in "Großes Glück! 上上签".
    /// </summary>
    [Theory]
    [InlineData("de", "Gericht <color=#E74822>Lv.3</color>", true)]
    [InlineData("de", "子时06:00", false)]
    [InlineData("en", "Hour of the Rat 06:00", true)]
    [InlineData("de", "上\n上\n签", false)]
    [InlineData("de", "<color=#E74822>【进行抉择】</color>", false)]
    [InlineData("de", "Großes Glück! 上上签", false)]
    [InlineData("ru", "Суд 12,5 млн", true)]
    [InlineData("de", "Суд", false)]
    [InlineData("zh", "官阶Rank 2解锁", true)]
    [InlineData("zh-HK", "子時08:30", true)]
    [InlineData("ja", "お裁き 10万", true)]
    [InlineData("ja", "재판", false)]
    [InlineData("ko", "재판 1.5만", true)]
    [InlineData("th", "ศาล 99.99 ล้าน", true)]
    [InlineData("en", "ศาล", false)]
    public void OnlyTheLanguagesOwnScriptsAndLatinPass(string language, string text, bool passes)
    {
        var label = new SceneObject("Panel").AddChild("Text").Add(new Label { Text = text });

        Assert.Equal(passes, !ScriptCheck.Faults([label], language).Any());
    }
}
