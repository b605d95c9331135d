using System.Collections.Concurrent;

namespace Cinnabar.Content.Sounds;

/// <summary>
/// Buffers for notes, by length, taken again once a note has rung out: the music makes a note or two every second for as
/// long as the game runs, and fresh buffers of that size would keep the collector busy.
/// </summary>
internal static class NoteBuffers
{
    /// <summary>About 8 MB: enough for the notes that come round often, whose buffers are seldom idle for long.</summary>
    private const long MostSamplesKept = 2_000_000;

    private static readonly ConcurrentDictionary<int, ConcurrentBag<float[]>> free = new();
    private static long kept;

    /// <summary>A buffer of silence.</summary>
    public static float[] Take(int length)
    {
        if (free.TryGetValue(length, out var idle) && idle.TryTake(out var buffer))
        {
            Interlocked.Add(ref kept, -length);
            Array.Clear(buffer);
            return buffer;
        }

        return new float[length];
    }

    /// <summary>Hands back a buffer that nothing reads any more. Over the limit, buffers of other lengths make room.</summary>
    public static void Give(float[] buffer)
    {
        free.GetOrAdd(buffer.Length, _ => []).Add(buffer);
        Interlocked.Add(ref kept, buffer.Length);
        foreach (var (length, idle) in free)
        {
            while (Interlocked.Read(ref kept) > MostSamplesKept && length != buffer.Length && idle.TryTake(out _))
            {
                Interlocked.Add(ref kept, -length);
            }
        }
    }
}
