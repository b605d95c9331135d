using System.Runtime.InteropServices;

namespace Cinnabar.Desktop.Rendering;

/// <summary>Keeps what was made for the graphics card until it has gone unused for a while.</summary>
internal sealed class GpuCache<TKey, TValue>(int idleFrames = 600) : IDisposable
    where TKey : notnull
    where TValue : class, IDisposable
{
    private readonly Dictionary<TKey, (TValue Value, long Used)> entries = [];
    private long frame;

    public TValue? Find(TKey key)
    {
        if (!entries.ContainsKey(key))
        {
            return null;
        }

        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, key);
        entry.Used = frame;
        return entry.Value;
    }

    public TValue Put(TKey key, TValue value)
    {
        Find(key)?.Dispose();
        entries[key] = (value, frame);
        return value;
    }

    /// <summary>Call once a frame.</summary>
    public void Sweep()
    {
        if (++frame % idleFrames == 0)
        {
            Release(usedBefore: frame - idleFrames);
        }
    }

    /// <summary>Lets go of every entry; the cache can go on being used.</summary>
    public void Clear() => Release(usedBefore: long.MaxValue);

    public void Dispose() => Clear();

    private void Release(long usedBefore)
    {
        foreach (var (key, entry) in entries)
        {
            if (entry.Used < usedBefore)
            {
                entry.Value.Dispose();
                entries.Remove(key);
            }
        }
    }
}
