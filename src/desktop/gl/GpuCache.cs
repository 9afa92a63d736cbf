using System.Runtime.InteropServices;

namespace Stillhunt.Desktop.Gl;

/// <summary>Makes things for the graphics card when they are first asked for, and frees those no longer asked for.</summary>
sealed class GpuCache<TKey, TValue>(int keptFrames, Func<TKey, TValue> make) : IDisposable
    where TKey : notnull
    where TValue : IDisposable
{
    readonly Dictionary<TKey, (TValue Value, long LastUse)> entries = [];
    long frame;

    public int Count => entries.Count;

    public TValue this[TKey key]
    {
        get
        {
            if (!entries.ContainsKey(key))
                entries[key] = (make(key), frame);

            ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, key);
            entry.LastUse = frame;
            return entry.Value;
        }
    }

    public void EndFrame() => DropUnusedSince(++frame - keptFrames);

    /// <summary>Frees everything. The cache can be used again.</summary>
    public void Dispose() => DropUnusedSince(long.MaxValue);

    void DropUnusedSince(long limit)
    {
        foreach (var (key, entry) in entries)
        {
            if (entry.LastUse >= limit)
                continue;

            entry.Value.Dispose();
            entries.Remove(key);
        }
    }
}
