using System.Globalization;
using System.Runtime.InteropServices;

namespace Cinnabar.Desktop.Hosting;

/// <summary>Loading a city leaves tens of megabytes of rubbish, which neither heap would hand back by itself.</summary>
public static unsafe class Memory
{
    private const int DontNeed = 4;

    /// <summary>The start of the file name of the compiler that the software renderer and some others load.</summary>
    private const string Compiler = "libLLVM";

    public static void GiveBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        TrimNativeHeap();
        ReleaseIdleCode();
    }

    /// <summary>
    /// Hands back the free pages of the C heap. The software renderer frees as much as it takes while it draws, but in pieces
    /// scattered among what it keeps, and the heap keeps those pages for good unless told to let go of them.
    /// </summary>
    public static void TrimNativeHeap()
    {
        // Only the GNU C library has this function, and only it hoards enough to need it.
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var trim))
        {
            ((delegate* unmanaged<nuint, int>)trim)(0);
        }
    }

    /// <summary>
    /// A software renderer compiles its shaders with a compiler that it loads whole, and whose code stays resident, some fifty
    /// megabytes, long after the last shader was compiled. That code is read from its file, so the pages can be let go of: the
    /// next compilation reads back from the system's file cache the few that it needs.
    /// </summary>
    public static void ReleaseIdleCode()
    {
        if (!OperatingSystem.IsLinux()
            || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "madvise", out var advise))
        {
            return;
        }

        // A range that the system refuses to drop stays resident as it was, which costs memory and nothing else.
        foreach (var (start, length) in IdleCode(File.ReadLines("/proc/self/maps")))
        {
            ((delegate* unmanaged<nint, nuint, int, int>)advise)(start, length, DontNeed);
        }
    }

    /// <summary>The ranges of the shader compiler's code in the lines of the process's map of its memory.</summary>
    /// <remarks>
    /// Only code that is mapped read-only and privately from its file: a page of it that is dropped is read again as it was.
    /// Data is never dropped, for what the program wrote there would be lost.
    /// </remarks>
    public static IEnumerable<(nint Start, nuint Length)> IdleCode(IEnumerable<string> maps)
    {
        foreach (var line in maps)
        {
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (fields is [var range, "r-xp", _, _, _, var path]
                && Path.GetFileName(path.Trim()).StartsWith(Compiler, StringComparison.Ordinal)
                && range.Split('-') is [var from, var to]
                && nint.TryParse(from, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var start)
                && nint.TryParse(to, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var end) && end > start)
            {
                yield return (start, (nuint)(end - start));
            }
        }
    }
}
