using System.Runtime.CompilerServices;

namespace Sondral.Desktop;

/// <summary>
/// The GPU's copies of engine objects. A copy is made at first need and freed once its object is collected, or once it
/// has gone unused for long or is stale, when the cache is told so; it is then made again at the next need.
/// </summary>
/// <param name="idleSeconds">
/// How many seconds of sweeps a copy may go unasked for before it is freed; never if null. Seconds, not sweeps, so that
/// a copy lasts as long on a slow machine as on a fast one.
/// </param>
/// <param name="mayGoIdle">Whether the copy of an object may be freed for going unasked for; always if null.</param>
/// <param name="isStale">Whether a copy can no longer be drawn from and must be made anew.</param>
public sealed class GpuCache<TKey, TCopy>(
    Func<TKey, TCopy> make,
    double? idleSeconds = null,
    Func<TKey, bool>? mayGoIdle = null,
    Func<TCopy, bool>? isStale = null
)
    where TKey : class
    where TCopy : class, IDisposable
{
    private const int ChecksPerSweep = 16;
    private readonly ConditionalWeakTable<TKey, Entry> copies = [];
    private readonly List<(WeakReference<TKey> Owner, Entry Entry)> made = [];
    private int nextCheck;
    private double age;

    public TCopy this[TKey key]
    {
        get
        {
            if (copies.TryGetValue(key, out var entry))
            {
                if (!IsStale(entry))
                {
                    entry.LastUse = age;
                    return entry.Copy;
                }
                Free(key, entry);
            }
            var copy = make(key);
            copies.Add(key, entry = new Entry(copy) { LastUse = age });
            made.Add((new WeakReference<TKey>(key), entry));
            return copy;
        }
    }

    public bool Holds(TKey key) => copies.TryGetValue(key, out var entry) && !IsStale(entry);

    /// <summary>A copy made before. Another thread may ask for it while the drawing thread makes others.</summary>
    public TCopy Existing(TKey key) =>
        copies.TryGetValue(key, out var entry)
            ? entry.Copy
            : throw new InvalidOperationException("Nothing was uploaded for it.");

    /// <summary>Looks at a few entries. Call it every frame: only the drawing thread may free GPU objects.</summary>
    /// <param name="seconds">The seconds since the last sweep that count towards a copy's time unasked for.</param>
    public void Sweep(double seconds)
    {
        age += seconds;
        for (int i = 0; i < ChecksPerSweep && made.Count > 0; i++)
        {
            nextCheck = (nextCheck + 1) % made.Count;
            var (owner, entry) = made[nextCheck];
            if (owner.TryGetTarget(out var key))
            {
                if (!entry.IsFreed && !IsIdle(key, entry) && !IsStale(entry))
                    continue;
                Free(key, entry);
            }
            else if (!entry.IsFreed)
                entry.Copy.Dispose();
            made[nextCheck] = made[^1];
            made.RemoveAt(made.Count - 1);
        }
    }

    /// <summary>
    /// Frees at once the copies of all objects collected since, and the stale ones, which <see cref="Sweep"/> would
    /// come to only over many frames: after a change of scene, before the next one makes copies of its own.
    /// </summary>
    /// <returns>How many copies it freed.</returns>
    public int FreeCollected()
    {
        int freed = 0;
        made.RemoveAll(each =>
        {
            var (owner, entry) = each;
            if (entry.IsFreed)
                return true;
            if (owner.TryGetTarget(out var key))
            {
                if (!IsStale(entry))
                    return false;
                Free(key, entry);
            }
            else
                entry.Copy.Dispose();
            freed++;
            return true;
        });
        nextCheck = 0;
        return freed;
    }

    private bool IsIdle(TKey key, Entry entry) =>
        idleSeconds is { } limit && age - entry.LastUse > limit && mayGoIdle?.Invoke(key) != false;

    private bool IsStale(Entry entry) => isStale?.Invoke(entry.Copy) == true;

    /// <summary>The entry stays in the list of those made until a sweep comes to it.</summary>
    private void Free(TKey key, Entry entry)
    {
        if (entry.IsFreed)
            return;
        entry.Copy.Dispose();
        entry.IsFreed = true;
        copies.Remove(key);
    }

    private sealed class Entry(TCopy copy)
    {
        public TCopy Copy => copy;
        public double LastUse { get; set; }
        public bool IsFreed { get; set; }
    }
}
