/*
 * Indexes the running colliders in one spatial grid per layer and answers ray, overlap and sweep
 * queries from it. Colliders queue themselves when they move or change, and Refresh places them
 * anew before a query reads the grids. Near then gathers candidates from the layers in the mask,
 * and Raycast and Overlap test their exact shapes. Placing and withdrawing also tell Triggers
 * which cells changed. The queue and the work buffers are shared statics, so queries must not
 * overlap in time.
 */
using System.Runtime.InteropServices;

namespace Sondral.Engine;

public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject Object => Collider.Object;
}

/// <summary>Queries over the running colliders, triggers included, as they stand at the moment of asking.</summary>
public static class Physics
{
    private const float CellSize = 6;
    private const float Farthest = 1e5f;

    /// <summary>
    /// Indexed by layer, 0 to 31, to match the bits of a mask. A grid is made when the first
    /// collider is placed on its layer.
    /// </summary>
    private static readonly SpatialGrid<Collider>?[] GridsByLayer = new SpatialGrid<Collider>[32];
    private static readonly List<Collider> Queued = [];
    private static readonly List<SpatialGrid<Collider>.Entry> Candidates = [];
    private static int[] serialBuffer = new int[64];
    /// <summary>
    /// One bit for each layer that has a grid, so that Near never looks up a missing one.
    /// </summary>
    private static int usedLayers;

    /// <summary>The nearest hit. A collider that the ray starts in is not hit.</summary>
    public static RayHit? Raycast(Ray ray, float length = Farthest, int mask = Layers.All)
    {
        length = MathF.Min(length, Farthest);
        RayHit? nearest = null;
        foreach (var (collider, _) in Near(Bounds.Empty.Including(ray.Origin).Including(ray.PointAt(length)), mask))
        {
            if (collider.Cast(collider.Placed!.Value.Solid, ray, length) is not var (distance, normal))
                continue;
            // Each hit shortens the length given to later casts. The serial settles ties at equal
            // distance in favour of the older collider, so the answer does not hang on the order
            // of the candidates.
            if (nearest is not { } best || distance < best.Distance || collider.Serial < best.Collider.Serial)
                (nearest, length) = (new RayHit(collider, ray.PointAt(distance), normal, distance), distance);
        }
        return nearest;
    }

    /// <summary>Everything that a sphere touches, oldest first.</summary>
    public static List<Collider> OverlapSphere(Vector3 center, float radius, int mask = Layers.All) =>
        Overlap(Solid.Sphere(center, radius), mask, []);

    /// <summary>The same, into a list that is emptied first, for one who asks every frame.</summary>
    public static List<Collider> OverlapSphere(Vector3 center, float radius, int mask, List<Collider> found)
    {
        found.Clear();
        return Overlap(Solid.Sphere(center, radius), mask, found);
    }

    /// <summary>Everything that a turned box touches, oldest first.</summary>
    public static List<Collider> OverlapBox(
        Vector3 center,
        Vector3 halfSize,
        Quaternion rotation,
        int mask = Layers.All
    ) => Overlap(new Solid(center, rotation, Vector3.Abs(halfSize), 0), mask, []);

    /// <summary>Everything that a moving sphere touches, also at its start, in order along the way.</summary>
    public static List<Collider> SweepSphere(Ray ray, float radius, float length, int mask = Layers.All)
    {
        var met = Overlap(Solid.Swept(ray, MathF.Min(length, Farthest), radius), mask, []);
        // Without a way to travel there is nothing to order by, so the oldest-first order stands.
        if (length <= 0)
            return met;
        // Sorts by how far along the ray the collider's nearest point to the start lies; one that
        // holds the start counts as 0. The sort is stable, so ties stay oldest first.
        return [.. met.OrderBy(collider => Vector3.Dot(collider.ClosestPoint(ray.Origin) - ray.Origin, ray.Direction))];
    }

    internal static List<Collider> Overlap(in Solid solid, int mask, List<Collider> found)
    {
        var bounds = solid.Bounds;
        foreach (var (collider, _) in Near(bounds, mask))
        {
            // Refers to the stored placement instead of copying the struct.
            ref readonly var placed = ref Nullable.GetValueRefOrDefaultRef(in collider.Placed);
            // The cheap box test runs before the exact one. Ground is left out, as only rays meet
            // it.
            if (placed.Bounds.Overlaps(bounds) && collider is not GroundCollider && placed.Solid.Overlaps(solid))
                found.Add(collider);
        }
        SortBySerial(found);
        return found;
    }

    /// <summary>
    /// PERF: most answers hold a handful, which a plain insertion puts in order fastest; a longer one is sorted by its
    /// serials, which compare with no call.
    /// </summary>
    private static void SortBySerial(List<Collider> found)
    {
        var span = CollectionsMarshal.AsSpan(found);
        if (span.Length > 32)
        {
            if (serialBuffer.Length < span.Length)
                serialBuffer = new int[span.Length * 2];
            var serials = serialBuffer.AsSpan(0, span.Length);
            for (int i = 0; i < span.Length; i++)
                serials[i] = span[i].Serial;
            // Sorts the serials and moves the colliders along with them, in the caller's list
            // itself.
            serials.Sort(span);
            return;
        }
        for (int i = 1; i < span.Length; i++)
        {
            var next = span[i];
            int j = i - 1;
            for (; j >= 0 && span[j].Serial > next.Serial; j--)
                span[j + 1] = span[j];
            span[j + 1] = next;
        }
    }

    internal static void Requeue(Collider collider)
    {
        // However often a collider moves between two refreshes, it is queued and placed once.
        if (collider.IsQueued)
            return;
        collider.IsQueued = true;
        Queued.Add(collider);
    }

    internal static void Withdraw(Collider collider)
    {
        if (collider.Placed is { } placed)
        {
            // Uses the cells recorded at placement, since the collider may have moved since then.
            GridsByLayer[placed.Layer]!.Remove(collider, placed.Cells);
            Triggers.MarkChanged(placed.Layer, placed.Cells);
        }
        collider.Placed = null;
        Triggers.Forget(collider);
    }

    /// <summary>Brings the index up to date with whatever has moved or changed.</summary>
    internal static void Refresh()
    {
        // Nothing that Place calls may queue a collider, because the loop throws if its list
        // changes.
        foreach (var collider in Queued)
        {
            collider.IsQueued = false;
            // One disabled while queued has already been withdrawn; placing it would bring it back
            // into the index.
            if (collider.IsRunning)
                Place(collider);
        }
        Queued.Clear();
    }

    private static void Place(Collider collider)
    {
        int layer = collider.Object.Layer;
        var grid = GridsByLayer[layer] ??= new SpatialGrid<Collider>(CellSize);
        usedLayers |= 1 << layer;
        var solid = collider.WorldSolid();
        var bounds = solid.Bounds;
        var cells = grid.Cover(bounds);
        // On the same layer the entry moves within its grid; after a change of layer it leaves the
        // old grid and joins the new one.
        if (collider.Placed is { } old && old.Layer == layer)
            grid.Move(collider, old.Cells, cells);
        else
        {
            if (collider.Placed is { } elsewhere)
                GridsByLayer[elsewhere.Layer]!.Remove(collider, elsewhere.Cells);
            grid.Add(collider, cells);
        }
        // Reports the cells it leaves as well as those it enters, and must read the old placement
        // before it is overwritten below.
        if (collider.Placed is { } before)
            Triggers.MarkChanged(before.Layer, before.Cells);
        Triggers.MarkChanged(layer, cells);
        collider.Placed = new Collider.Placement(solid, bounds, layer, cells);
        Triggers.Notice(collider);
    }

    private static ReadOnlySpan<SpatialGrid<Collider>.Entry> Near(in Bounds bounds, int mask)
    {
        // Refreshing here is what lets queries see colliders as they stand now.
        Refresh();
        Candidates.Clear();
        // Clears the lowest set bit each round: 1010 in binary visits layer 1, then layer 3.
        for (int left = mask & usedLayers; left != 0; left &= left - 1)
            GridsByLayer[BitOperations.TrailingZeroCount(left)]!.Collect(bounds, Candidates);
        // A view of the shared list, good only until the next call, so a loop over it must not
        // start another query.
        return CollectionsMarshal.AsSpan(Candidates);
    }
}
