using System.CommandLine;
using Cinnabar.Content;
using Cinnabar.Engine.Audio;

namespace Cinnabar.Tools.Sounds;

/// <summary>The verb <c>sounds</c>: writes every clip as a WAV file, and measures it.</summary>
internal static class SoundsCommand
{
    private const string Folder = "Audio/";
    private const int BlockSamples = SoundClip.SampleRate / 10 * SoundClip.Channels;

    /// <summary>How much of a looping piece's second pass is compared with its first.</summary>
    private const int CheckedSamples = 5 * SoundClip.SampleRate * SoundClip.Channels;

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where to write the files." };
        var command = new Command(
            "sounds",
            "Write the music, the whole of it before it repeats, and every effect as WAV files named by clip, and measure each.")
        {
            folder,
        };
        command.SetAction(given => Run(given.GetRequiredValue(folder).FullName));
        return command;
    }

    private static int Run(string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var path in GameContent.Catalog.Paths.Where(path => path.StartsWith(Folder)).Order())
        {
            var clip = GameContent.Catalog.Need<SoundClip>(path);
            var file = Path.Combine(folder, $"{clip.Name}.wav");
            var (meter, repeat) = Write(clip, file);
            Console.WriteLine(
                $"{file}: {clip.Length:F1} s, peak {meter.PeakDecibels:F1} dBFS, RMS {meter.RmsDecibels:F1} dBFS, "
                + (double.IsFinite(meter.Lufs) ? $"loudness {meter.Lufs:F1} LUFS" : "too short for a loudness"));
            if (clip.IsStreamed)
            {
                Console.WriteLine(
                    $"  seam: a step of {meter.SeamStep} from the last sample to the first, where half of all steps are "
                    + $"under {meter.TypicalStep(0.5)} and 99.9% under {meter.TypicalStep(0.999)}; "
                    + $"the next 5 s differ from the first 5 s by at most {repeat}");
            }
        }

        return 0;
    }

    /// <summary>
    /// Writes the clip and measures it. A stream then plays on past its length, and the answer holds the largest difference,
    /// in steps of the file, between what follows and the file's opening: naught means the file loops exactly as the game
    /// plays it.
    /// </summary>
    private static (Meter, int) Write(SoundClip clip, string file)
    {
        var frames = (long)(clip.Length * SoundClip.SampleRate);
        var meter = new Meter();
        var stream = clip.Open();
        var block = new float[BlockSamples];
        var opening = new float[CheckedSamples];
        using (var writer = new WaveWriter(file, frames))
        {
            for (long done = 0, all = frames * SoundClip.Channels; done < all; done += block.Length)
            {
                var span = block.AsSpan(0, (int)Math.Min(block.Length, all - done));
                stream.Read(span);
                writer.Write(span);
                meter.Add(span);
                var opened = (int)Math.Clamp(CheckedSamples - done, 0, span.Length);
                span[..opened].CopyTo(opening.AsSpan((int)Math.Min(done, CheckedSamples)));
            }
        }

        if (!clip.IsStreamed)
        {
            return (meter, 0);
        }

        var again = new float[CheckedSamples];
        stream.Read(again);
        return (meter, opening.Zip(again).Max(pair => Math.Abs(
            WaveWriter.Quantise(pair.First) - WaveWriter.Quantise(pair.Second))));
    }
}
