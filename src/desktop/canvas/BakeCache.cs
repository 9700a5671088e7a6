using Silk.NET.OpenGL;

namespace Sondral.Desktop;

/// <summary>
/// Baked textures by what they show. Beyond its budget, which may follow the screen's size, it frees those that were
/// used longest ago. A texture is made at once, at its size, and painted in <see cref="Paint"/> together with the others
/// that the frame asked for.
/// </summary>
internal sealed class BakeCache<TKey>(GL gl, Func<long> budgetInBytes, Func<TKey, BakePlan> plan)
    where TKey : notnull
{
    private readonly Dictionary<TKey, Entry> entries = [];
    private readonly List<(BakePlan Plan, GpuTexture Texture)> unpainted = [];
    private long bytes;
    private int lastBake = -1;

    public bool BakedThisFrame => lastBake == Clock.Frame;

    public GpuTexture this[TKey key]
    {
        get
        {
            if (!entries.TryGetValue(key, out var entry))
            {
                var bake = plan(key);
                entries[key] = entry = new Entry(new GpuTexture(gl, bake.Width, bake.Height));
                unpainted.Add((bake, entry.Texture));
                lastBake = Clock.Frame;
                bytes += entry.Bytes;
            }
            entry.LastUse = Clock.Frame;
            return entry.Texture;
        }
    }

    /// <summary>
    /// Paints the textures asked for since the last call, side by side on the processor's cores: a list that opens
    /// asks for dozens. Call it before they are drawn.
    /// </summary>
    public void Paint()
    {
        if (unpainted.Count == 0)
            return;
        var painted = new Bitmap[unpainted.Count];
        Parallel.For(0, unpainted.Count, i => painted[i] = unpainted[i].Plan.Painted());
        for (int i = 0; i < painted.Length; i++)
        {
            painted[i].CopyTo(unpainted[i].Texture);
            painted[i].Dispose();
        }
        unpainted.Clear();
    }

    /// <summary>
    /// Frees a quarter more than it must, so that it seldom has to. What this frame shows always stays.
    /// </summary>
    public void Trim()
    {
        long budget = budgetInBytes();
        if (bytes <= budget)
            return;
        foreach (var (key, entry) in entries.OrderBy(static pair => pair.Value.LastUse))
        {
            if (bytes <= budget * 3 / 4 || entry.LastUse == Clock.Frame)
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
