/*
 * Builds a console command whose action has the linter check the repository's content, handing it
 * the label-fitting rule and standard output.
 */
using System.CommandLine;

namespace Cinnabar.Tools.Lint;

/// <summary><c>./dev.sh lint</c></summary>
internal static class LintCommand
{
    public static Command Create()
    {
        var command = new Command("lint", "Check the tables, cases and texts against what the game expects of them.");
        command.SetAction(_ => Linter.Report(Linter.RepositoryContent, Console.Out, [new LabelFitRule()]));
        return command;
    }
}
