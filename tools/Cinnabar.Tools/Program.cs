/*
 * Builds the root command from the verbs that the tool's other namespaces create, and hands it
 * with the arguments to Launcher.Run, whose result is the exit code of the process.
 */
using System.CommandLine;
using Cinnabar.Desktop;
using Cinnabar.Tools.Bench;
using Cinnabar.Tools.Endurance;
using Cinnabar.Tools.Lint;
using Cinnabar.Tools.Playtest;
using Cinnabar.Tools.Shots;
using Cinnabar.Tools.Sounds;

namespace Cinnabar.Tools;

internal static class Program
{
    private static int Main(string[] args) => Launcher.Run(
        new RootCommand("Tools for working on Cinnabar.")
        {
            BenchCommand.Create(),
            EnduranceCommands.CreateMonkey(),
            EnduranceCommands.CreateSoak(),
            LintCommand.Create(),
            PlaytestCommand.Create(),
            ShotsCommand.Create(),
            SoundsCommand.Create(),
        },
        args);
}
