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
        var start = new ProcessStartInfo(
            "dotnet", $"\"{typeof(Proofreader).Assembly.Location}\" shots \"{folder}\" --only offer-offline")
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            Environment = { ["FONTCONFIG_FILE"] = config },
        };

        using var shots = Process.Start(start)!;
        var saying = shots.StandardError.ReadToEndAsync();
        var written = await shots.StandardOutput.ReadToEndAsync();
        var said = await saying;
        await shots.WaitForExitAsync();

        Assert.Contains("Install the package fonts-noto-core", said);
        Assert.DoesNotContain("Error:", said);
        Assert.Contains("offer-offline.png", written);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
