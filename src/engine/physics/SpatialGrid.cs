using System.Runtime.InteropServices;

namespace Sondral.Engine;

/// <summary>A block of grid cells, seen from above, both ends included.</summary>
internal readonly record struct CellRange(int X0, int Z0, int X1, int Z1)
{
    public long Count => (long)(X1 - X0 + 1) * (Z1 - Z0 + 1);
}

/// <summary>
/// Finds things by the ground they cover. Cells wrap around a fixed table, so the world has no edge and moving
/// allocates nothing; a far-off thing that shares a bucket is merely one more candidate.
/// </summary>
internal sealed class SpatialGrid<T>(float cellSize)
    where T : class
{
    private const int Side = 32;
    private const int MostCells = 36;

    private readonly List<Entry>[] buckets = [.. Enumerable.Range(0, Side * Side).Select(_ => new List<Entry>(8))];
    private readonly List<Entry> large = [];
    private readonly List<Entry> all = [];

    public CellRange Cover(in Bounds bounds) =>
        new(Cell(bounds.Min.X), Cell(bounds.Min.Z), Cell(bounds.Max.X), Cell(bounds.Max.Z));

    public void Add(T item, CellRange cells)
    {
        all.Add(new Entry(item, cells));
        Link(new Entry(item, cells));
    }

    public void Remove(T item, CellRange cells)
    {
        Drop(all, item);
        Unlink(item, cells);
    }

    public void Move(T item, CellRange from, CellRange to)
    {
        if (from == to)
            return;
        Unlink(item, from);
        Link(new Entry(item, to));
    }

    /// <summary>Adds everything that may touch the box to the list, each once.</summary>
    /// <remarks>PERF: entries, not items, since storing a value needs no check of the item's type.</remarks>
    public void Collect(in Bounds bounds, List<Entry> found)
    {
        var cells = Cover(bounds);
        bool scanAll = cells.Count >= Math.Min(all.Count, Side * Side);
        found.AddRange(CollectionsMarshal.AsSpan(scanAll ? all : large));
        if (scanAll)
            return;

        for (int z = cells.Z0; z <= cells.Z1; z++)
        for (int x = cells.X0; x <= cells.X1; x++)
        {
            foreach (ref readonly var entry in CollectionsMarshal.AsSpan(Bucket(x, z)))
            {
                // Only the first cell that the two ranges share reports it.
                var own = entry.Cells;
                if (x == Math.Max(own.X0, cells.X0) && z == Math.Max(own.Z0, cells.Z0) && x <= own.X1 && z <= own.Z1)
                    found.Add(entry);
            }
        }
    }

    /// <summary>How many buckets the cells wrap around.</summary>
    public const int Buckets = Side * Side;

    /// <summary>Too many cells to link it in each: it is kept apart and offered to every search.</summary>
    public static bool IsLarge(CellRange cells) =>
        cells.Count > MostCells || cells.X1 - cells.X0 >= Side || cells.Z1 - cells.Z0 >= Side;

    private static void Drop(List<Entry> entries, T item)
    {
        for (int i = 0; i < entries.Count; i++)
        {
            if (entries[i].Item != item)
                continue;
            entries[i] = entries[^1];
            entries.RemoveAt(entries.Count - 1);
            return;
        }
    }

    private void Link(Entry entry)
    {
        if (IsLarge(entry.Cells))
        {
            large.Add(entry);
            return;
        }
        for (int z = entry.Cells.Z0; z <= entry.Cells.Z1; z++)
        for (int x = entry.Cells.X0; x <= entry.Cells.X1; x++)
            Bucket(x, z).Add(entry);
    }

    private void Unlink(T item, CellRange cells)
    {
        if (IsLarge(cells))
        {
            Drop(large, item);
            return;
        }
        for (int z = cells.Z0; z <= cells.Z1; z++)
        for (int x = cells.X0; x <= cells.X1; x++)
            Drop(Bucket(x, z), item);
    }

    private int Cell(float coordinate) => Maths.FloorToInt(Math.Clamp(coordinate, -1e6f, 1e6f) / cellSize);

    public static int BucketOf(int x, int z) => (z & (Side - 1)) * Side + (x & (Side - 1));

    private List<Entry> Bucket(int x, int z) => buckets[BucketOf(x, z)];

    public readonly record struct Entry(T Item, CellRange Cells);
}
