using System.Text.RegularExpressions;
using Cinnabar.Engine.Text;

namespace Cinnabar.Tools.Shots;

/// <summary>
/// Finds figures written out in full where every language of the game writes a sum short: "+18420" under coins of
/// "87.65M". Five digits in a row are past what any of them writes bare; four are still a myriad language's own form.
/// </summary>
public static partial class FigureCheck
{
    /// <summary>A line for each label that holds five or more digits in a row.</summary>
    public static IEnumerable<string> Faults(IEnumerable<Label> labels) =>
        from label in labels
        let run = LongRun().Match(RichText.Strip(label.Text))
        where run.Success
        select Proofreader.Line(label, $"writes {run.Value} in full, where the language writes a sum short");

    [GeneratedRegex("[0-9]{5,}")]
    private static partial Regex LongRun();
}
