namespace Sondral.Desktop;

/// <summary>Baked textures by what they show. Beyond its budget it frees those that were used longest ago.</summary>
internal sealed class BakeCache<TKey>(long budgetInBytes, Func<TKey, GpuTexture> bake)
    where TKey : notnull
{
    private readonly Dictionary<TKey, Entry> entries = [];
    private long bytes;
    private int lastBake = -1;

    public bool BakedThisFrame => lastBake == Clock.Frame;

    public GpuTexture this[TKey key]
    {
        get
        {
            if (!entries.TryGetValue(key, out var entry))
            {
                entries[key] = entry = new Entry(bake(key));
                lastBake = Clock.Frame;
                bytes += entry.Bytes;
            }
            entry.LastUse = Clock.Frame;
            return entry.Texture;
        }
    }

    /// <summary>
    /// Frees a quarter more than it must, so that it seldom has to. What this frame shows always stays.
    /// </summary>
    public void Trim()
    {
        if (bytes <= budgetInBytes)
            return;
        foreach (var (key, entry) in entries.OrderBy(static pair => pair.Value.LastUse))
        {
            if (bytes <= budgetInBytes * 3 / 4 || entry.LastUse == Clock.Frame)
                return;
            entries.Remove(key);
            entry.Texture.Dispose();
            bytes -= entry.Bytes;
        }
    }

    private sealed record Entry(GpuTexture Texture)
    {
        public long Bytes => 4L * Texture.Width * Texture.Height;
        public int LastUse { get; set; }
    }
}
