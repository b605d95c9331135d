using Cinnabar.Desktop.Hosting;

namespace Cinnabar.Desktop.Tests;

public sealed class MemoryTests
{
    private const string Lib = "/usr/lib/x86_64-linux-gnu/";

    /// <summary>
    /// Of a process's map, only the compiler's code is let go of: its relocated tables and its data were written by the
    /// program, and dropping them would lose what was written.
    /// </summary>
    [Theory]
    [InlineData($"7f2ae8e00000-7f2aef57c000 r-xp 00000000 fe:00 331793                     {Lib}libLLVM-15.so.1", 0x677c000)]
    [InlineData($"7f2aef57c000-7f2aef57d000 ---p 0677c000 fe:00 331793                     {Lib}libLLVM-15.so.1", 0)]
    [InlineData($"7f2aef57d000-7f2aefd9b000 r--p 0677c000 fe:00 331793                     {Lib}libLLVM-15.so.1", 0)]
    [InlineData($"7f2aefd9b000-7f2aefde1000 rw-p 06f9a000 fe:00 331793                     {Lib}libLLVM-15.so.1", 0)]
    [InlineData($"7f2af0000000-7f2af1000000 r-xp 00000000 fe:00 331794                     {Lib}dri/swrast_dri.so", 0)]
    [InlineData($"7f2af1000000-7f2af2000000 r-xs 00000000 00:01 1024                       /memfd:libLLVM (deleted)", 0)]
    [InlineData("7f2af2000000-7f2af3000000 r-xp 00000000 00:00 0 ", 0)]
    [InlineData("not a line of a map", 0)]
    public void OnlyTheCompilersCodeIsLetGoOf(string line, long length)
    {
        var found = Memory.IdleCode([line]).ToList();
        Assert.Equal(length, found.Sum(range => (long)range.Length));
        Assert.All(found, range => Assert.Equal(0x7f2ae8e00000, range.Start));
    }
}
