/*
 * Runs the tools' shots command in a child process whose font configuration lists only an empty
 * folder, then reads what it printed. The configuration, the empty folder and the pictures share
 * one temporary folder, which is deleted after the test.
 */
using System.Diagnostics;
using Cinnabar.Tools.Shots;

namespace Cinnabar.Desktop.Tests;

public sealed class MissingFontTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("cinnabar-").FullName;

    [Fact]
    public async Task OnAMachineWithoutFontsThePackagesAreNamedAndTheRestIsDrawn()
    {
        var noFonts = Directory.CreateDirectory(Path.Combine(folder, "none")).FullName;
        var config = Path.Combine(folder, "fonts.conf");
        File.WriteAllText(config, $"<fontconfig><dir>{noFonts}</dir><cachedir>{noFonts}</cachedir></fontconfig>");
        // The variable is set for the child alone, so the fonts of the test process and of other
        // tests stay as they are.
        var start = new ProcessStartInfo(
            "dotnet", $"\"{typeof(Proofreader).Assembly.Location}\" shots \"{folder}\" --only offer-offline")
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            Environment = { ["FONTCONFIG_FILE"] = config },
        };

        using var shots = Process.Start(start)!;
        // Both streams are read at once: if one were left until the other ended, the child could
        // fill its pipe and wait for ever.
        var saying = shots.StandardError.ReadToEndAsync();
        var written = await shots.StandardOutput.ReadToEndAsync().ConfigureAwait(true);
        var said = await saying.ConfigureAwait(true);
        await shots.WaitForExitAsync().ConfigureAwait(true);

        Assert.Contains("Install the package fonts-noto-core", said, StringComparison.Ordinal);
        Assert.DoesNotContain("Error:", said, StringComparison.Ordinal);
        Assert.Contains("offer-offline.png", written, StringComparison.Ordinal);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
