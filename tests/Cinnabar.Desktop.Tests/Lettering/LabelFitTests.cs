using Cinnabar.Game.Tests.Tables;
using Cinnabar.Tools.Lint;

namespace Cinnabar.Desktop.Tests;

/// <summary>The one rule of the lint that measures texts, with the fonts that the language is drawn in.</summary>
public sealed class LabelFitTests
{
    [Theory]
    [InlineData("text/en.txt", "(BallotGamePanel_Play=).*", "${1}Shake the bucket of sticks, Your Honour, and see")]
    [InlineData("text/th.txt", "(BallotGamePanel_Play=)(.*)", "${1}$2$2$2$2$2$2$2$2$2$2")]
    public void ATextTooLongForItsLabelIsNamedWithItsFile(string file, string pattern, string replacement)
    {
        using var content = new ContentCopy();
        content.Translate("de");
        content.Edit(file, pattern, replacement);
        using var output = new StringWriter();

        Assert.Equal(1, Linter.Report(content.Folder, output, [new LabelFitRule()]));

        Assert.Matches($@"(?m)^content/{file}(:[1-9]\d*)?: .+: .+ \[LabelFit\]$", output.ToString());
    }
}
