using System.Runtime.InteropServices;

namespace Cinnabar.Desktop.Hosting;

/// <summary>Loading a city leaves tens of megabytes of rubbish, which neither heap would hand back by itself.</summary>
internal static unsafe class Memory
{
    public static void GiveBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        // Only the GNU C library has this function, and only it hoards enough to need it.
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var trim))
        {
            ((delegate* unmanaged<nuint, int>)trim)(0);
        }
    }
}
