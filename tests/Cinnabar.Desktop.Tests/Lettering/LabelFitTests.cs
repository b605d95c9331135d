using Cinnabar.Content;
using Cinnabar.Content.Panels;
using Cinnabar.Desktop.Painting;
using Cinnabar.Engine.Canvas;
using Cinnabar.Engine.Hosting;
using Cinnabar.Engine.Scene;
using Cinnabar.Game.Tests.Tables;
using Cinnabar.Tools.Lint;
using Cinnabar.Tools.Shots;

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

    // Words shrunk to fill a button edge to edge stood on the curls of its rounded ends ("Classer l’affaire" on the
    // wrong verdict's timber button), and a video offer's row ran a unit past its room on either side.
    [Theory]
    [InlineData("text", "Classer l’affaire", 330, 132)]
    [InlineData("icon", "Nutzungsbedingungen", 600, 116)]
    [InlineData("video", "Vincete lo stesso", 420, 132)]
    public void AShrunkCaptionKeepsClearOfItsButtonsEnds(string kind, string caption, float width, float height)
    {
        using var host = new HeadlessHost { DataFolder = "" };
        using var world = new World(host, GameContent.Catalog, seed: 1);
        using var fonts = new FontBook("fr");
        CanvasSystem.Current.TextMeasurer = fonts;
        var button = kind switch
        {
            "text" => Ui.TextButton("Button", Tone.Timber, caption, width, height),
            "icon" => Ui.IconButton("Button", Tone.Gold, "ingot", caption, width, height),
            _ => Ui.VideoOffer("Button", caption, width, height),
        };
        var label = button.GetAllBelow<Label>(includeInactive: true)[0];

        Assert.Equal("", string.Join(", ", Proofreader.Try(label, caption)));
        Assert.Null(Proofreader.Edging(label, caption));
    }
}
