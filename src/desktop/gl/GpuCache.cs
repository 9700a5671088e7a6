using System.Runtime.CompilerServices;

namespace Sondral.Desktop;

/// <summary>
/// The GPU's copies of engine objects. A copy is made at first need and freed once its object is collected.
/// </summary>
public sealed class GpuCache<TKey, TCopy>(Func<TKey, TCopy> make)
    where TKey : class
    where TCopy : class, IDisposable
{
    private const int ChecksPerSweep = 16;
    private readonly ConditionalWeakTable<TKey, TCopy> copies = [];
    private readonly List<(WeakReference<TKey> Owner, TCopy Copy)> made = [];
    private int nextCheck;

    public TCopy this[TKey key]
    {
        get
        {
            if (copies.TryGetValue(key, out var copy))
                return copy;
            copies.Add(key, copy = make(key));
            made.Add((new WeakReference<TKey>(key), copy));
            return copy;
        }
    }

    public bool Holds(TKey key) => copies.TryGetValue(key, out _);

    /// <summary>A copy made before. Another thread may ask for it while the drawing thread makes others.</summary>
    public TCopy Existing(TKey key) =>
        copies.TryGetValue(key, out var copy)
            ? copy
            : throw new InvalidOperationException("Nothing was uploaded for it.");

    /// <summary>Looks at a few entries. Call it every frame: only the drawing thread may free GPU objects.</summary>
    public void Sweep()
    {
        for (int i = 0; i < ChecksPerSweep && made.Count > 0; i++)
        {
            nextCheck = (nextCheck + 1) % made.Count;
            if (made[nextCheck].Owner.TryGetTarget(out _))
                continue;
            made[nextCheck].Copy.Dispose();
            made[nextCheck] = made[^1];
            made.RemoveAt(made.Count - 1);
        }
    }
}
