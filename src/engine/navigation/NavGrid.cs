/*
 * Divides a rectangle of the world into square cells and answers which are open to an area mask,
 * joined to one another or in a clear line. Survey writes each cell's area bit into ground, and
 * Reopen copies that to open, which Close then alters and the queries read. A later survey
 * therefore shows only after Reopen, which also undoes Close and empties the links and the cached
 * regions. Closing and linking must be finished before Regions is asked, since neither refreshes a
 * cached answer.
 */
namespace Sondral.Engine;

/// <summary>The cells of a surface: which are open, how they connect, and which can be seen from which.</summary>
internal sealed class NavGrid
{
    public const int NoCell = -1;

    private readonly Vector2 origin;
    private readonly uint[] ground;
    private readonly uint[] open;
    private readonly Dictionary<int, int[]> regionsByMask = [];

    public NavGrid(Vector2 min, Vector2 max, float cellSize, Func<float, float, int> areaAt)
    {
        // A closed rim of one cell spares every neighbour look-up a test for the edge.
        (origin, CellSize) = (min - new Vector2(cellSize), cellSize);
        // A span of 10.5 with cells of 1 gives 11 cells and 2 for the rim, so Width is 13, and x 0
        // and 12 stay closed.
        Width = Maths.CeilToInt((max.X - min.X) / cellSize) + 2;
        Depth = Maths.CeilToInt((max.Y - min.Y) / cellSize) + 2;
        ground = new uint[Width * Depth];
        Survey(areaAt);
        open = [.. ground];
    }

    public float CellSize { get; }
    public int Width { get; }
    public int Depth { get; }

    /// <summary>Each link once for either direction.</summary>
    public List<(int From, int To, int Mask)> Links { get; } = [];

    public int CellAt(Vector2 point)
    {
        // Y holds the world's z. A point outside is clamped to the rim, which no survey fills, so
        // it counts as closed ground.
        var place = (point - origin) / CellSize;
        return Math.Clamp((int)place.Y, 0, Depth - 1) * Width + Math.Clamp((int)place.X, 0, Width - 1);
    }

    public Vector2 Center(int cell) => origin + new Vector2(cell % Width + 0.5f, cell / Width + 0.5f) * CellSize;

    /// <summary>The point of the cell nearest to another, a hair inside its edge.</summary>
    public Vector2 Within(int cell, Vector2 point)
    {
        var half = new Vector2(CellSize * 0.49f);
        return CellAt(point) == cell ? point : Vector2.Clamp(point, Center(cell) - half, Center(cell) + half);
    }

    public bool IsOpen(int cell, int mask) => (open[cell] & (uint)mask) != 0;

    /// <summary>The bit of the cell's area, or 0 where nobody walks.</summary>
    public int AreaMask(int cell) => (int)open[cell];

    public void Survey(Func<float, float, int> areaAt) => Survey(areaAt, 1, 1, Width - 2, Depth - 2);

    /// <summary>Asks again only for the cells whose centres lie in the area.</summary>
    public void Survey(Func<float, float, int> areaAt, Bounds2 area)
    {
        // A cell's centre lies half a cell past its index. An area from 2.6 to 4.4, in cells,
        // gives 2.1 and 3.9, which round inwards to 3 and 3: only the cell centred on 3.5 is
        // asked.
        var (first, last) = (
            (area.Min - origin) / CellSize - new Vector2(0.5f),
            (area.Max - origin) / CellSize - new Vector2(0.5f)
        );
        // Limiting comes before rounding, so a huge area cannot overflow an int. An area without
        // any centre ends before it begins, and nothing is asked.
        Survey(
            areaAt,
            Math.Max(1, Maths.CeilToInt(MathF.Max(first.X, -1))),
            Math.Max(1, Maths.CeilToInt(MathF.Max(first.Y, -1))),
            Math.Min(Width - 2, Maths.FloorToInt(MathF.Min(last.X, Width))),
            Math.Min(Depth - 2, Maths.FloorToInt(MathF.Min(last.Y, Depth)))
        );
    }

    private void Survey(Func<float, float, int> areaAt, int x0, int z0, int x1, int z1)
    {
        for (int z = z0; z <= z1; z++)
        for (int x = x0; x <= x1; x++)
        {
            var center = Center(z * Width + x);
            ground[z * Width + x] = areaAt(center.X, center.Y) is var area and >= 0 ? 1u << area : 0;
        }
    }

    public void Reopen()
    {
        ground.CopyTo(open, 0);
        Links.Clear();
        regionsByMask.Clear();
    }

    /// <param name="admitted">The area that walkable cells under it become, or <see cref="NavAreas.None"/>.</param>
    public void Close(in Solid pillar, int admitted)
    {
        var (first, last) = (CellAt(pillar.Bounds.Min.XZ()), CellAt(pillar.Bounds.Max.XZ()));
        for (int z = first / Width; z <= last / Width; z++)
        for (int x = first % Width; x <= last % Width; x++)
        {
            // A cell is judged by its centre alone, so the room around a blocker comes from the
            // pillar's margin. Closed cells stay closed even under a gate; where two gates
            // overlap, the later one's area replaces the earlier.
            if (pillar.Overlaps(Solid.Sphere(Center(z * Width + x).AtHeight(0), 0)))
                open[z * Width + x] = admitted < 0 || open[z * Width + x] == 0 ? 0 : 1u << admitted;
        }
    }

    /// <summary>Open cells have the same number, above 0, exactly when one can be reached from the other.</summary>
    public int[] Regions(int mask)
    {
        if (!regionsByMask.TryGetValue(mask, out var regions))
            regionsByMask[mask] = regions = FindRegions(mask);
        // This is the cached array itself, so callers must only read it.
        return regions;
    }

    /// <summary>The nearest open cell within reach; of one region only, if one is given.</summary>
    public int Nearest(Vector2 point, float reach, int mask, int region = 0)
    {
        var regions = region == 0 ? null : Regions(mask);
        int home = CellAt(point);
        var (homeX, homeZ, best) = (home % Width, home / Width, NoCell);
        // Searches square rings outwards. A cell in a ring is at least ring - 1 cells away, and
        // reach shrinks to the best distance so far, which ends the search early. The first hit is
        // not enough: a diagonal neighbour can be 1.27 cells off while one in ring 2 is only 1.1.
        // Rows between a ring's top and bottom visit just its two sides; ring 0 steps by 1, never
        // by 0.
        for (int ring = 0; (ring - 1) * CellSize < reach && ring < Math.Max(Width, Depth); ring++)
        for (int z = Math.Max(homeZ - ring, 0); z <= Math.Min(homeZ + ring, Depth - 1); z++)
        for (int x = homeX - ring; x <= homeX + ring; x += Math.Abs(z - homeZ) == ring ? 1 : ring * 2)
        {
            int cell = z * Width + x;
            // x is tested first, because an index past the row's end would land in the next row.
            if (x < 0 || x >= Width || !IsOpen(cell, mask) || (regions is not null && regions[cell] != region))
                continue;
            float distance = Vector2.Distance(Within(cell, point), point);
            if (distance == 0)
                return cell;
            if (distance <= reach)
                (best, reach) = (cell, distance);
        }
        return best;
    }

    /// <summary>Whether every cell that the straight line crosses is open.</summary>
    public bool IsClear(Vector2 from, Vector2 to, int mask)
    {
        var (cell, goal) = (CellAt(from), CellAt(to));
        var (start, line) = ((from - origin) / CellSize, (to - from) / CellSize);
        // Progress is measured as a fraction of the line: stride is the share that crosses one
        // cell, next the share at which the coming edge is met. An axis without motion gives
        // infinity or NaN, but its count below is 0, so it is never compared.
        var stride = Vector2.One / Vector2.Abs(line);
        var inCell = start - new Vector2(cell % Width, cell / Width);
        var next = new Vector2(line.X < 0 ? inCell.X : 1 - inCell.X, line.Y < 0 ? inCell.Y : 1 - inCell.Y) * stride;
        var (across, along) = (Math.Abs(goal % Width - cell % Width), Math.Abs(goal / Width - cell / Width));
        while (IsOpen(cell, mask) && across + along > 0)
        {
            // From 1.5, 1.5 to 3.5, 2.5 the edges come at 0.25 and 0.5, so it steps in x, then z,
            // then x. The counts make it end in the goal's cell despite rounding. At an exact
            // corner z goes first, and the cell beside the corner must be open too.
            if (along == 0 || (across > 0 && next.X < next.Y))
                (cell, next.X, across) = (cell + Math.Sign(line.X), next.X + stride.X, across - 1);
            else
                (cell, next.Y, along) = (cell + Math.Sign(line.Y) * Width, next.Y + stride.Y, along - 1);
        }
        return IsOpen(cell, mask);
    }

    private int[] FindRegions(int mask)
    {
        var regions = new int[open.Length];
        var frontier = new Stack<int>();
        for (int seed = 0, count = 0; seed < open.Length; seed++)
        {
            if (regions[seed] == 0 && IsOpen(seed, mask))
                Flood(seed, ++count);
        }
        return regions;

        void Flood(int seed, int region)
        {
            Reach(seed, region);
            while (frontier.TryPop(out int cell))
            {
                // No test for the edge is needed, as only open cells are popped and the rim is
                // closed. Diagonal neighbours do not join.
                foreach (int step in (ReadOnlySpan<int>)[-1, 1, -Width, Width])
                    Reach(cell + step, region);
                foreach (var link in Links)
                {
                    if (link.From == cell && (link.Mask & mask) != 0)
                        Reach(link.To, region);
                }
            }
        }

        void Reach(int cell, int region)
        {
            if (regions[cell] != 0 || !IsOpen(cell, mask))
                return;
            // Marking before pushing lets each cell enter the stack only once.
            regions[cell] = region;
            frontier.Push(cell);
        }
    }
}
