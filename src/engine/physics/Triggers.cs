namespace Sondral.Engine;

/// <summary>
/// Finds, at each fixed step, what has entered and left every trigger. A collider that is switched off or destroyed
/// leaves silently, and enters anew when it comes back.
/// </summary>
public static class Triggers
{
    private static readonly Roster<Collider> All = new();
    private static readonly int[] IgnoredByLayer = new int[32];
    private static readonly HashSet<Collider> Gone = [];
    private static readonly List<Collider> Inside = [];
    private static readonly List<(Collider Trigger, Collider Other, bool Entered)> Events = [];

    /// <summary>For each layer, the last round that will see a change in each bucket of the index's cells.</summary>
    private static readonly int[]?[] ChangedCells = new int[32][];

    /// <summary>For each layer, the last round that will see a change to a collider too large for the buckets.</summary>
    private static readonly int[] ChangedAnywhere = new int[32];

    private static bool anythingChanged;
    private static int round;

    /// <summary>Triggers on either layer will not report colliders on the other.</summary>
    public static void Ignore(int layer, int otherLayer)
    {
        IgnoredByLayer[layer] |= 1 << otherLayer;
        IgnoredByLayer[otherLayer] |= 1 << layer;
        Array.Fill(ChangedAnywhere, round + 1);
        anythingChanged = true;
    }

    internal static void Notice(Collider collider)
    {
        anythingChanged = true;
        collider.ChangedRound = round + 1;
        if (collider.IsTrigger)
            All.Add(collider);
    }

    /// <summary>Notes cells of a layer where a collider was or now is, so that the triggers over them look again.</summary>
    internal static void MarkChanged(int layer, CellRange cells)
    {
        if (SpatialGrid<Collider>.IsLarge(cells))
        {
            ChangedAnywhere[layer] = round + 1;
            return;
        }
        var stamps = ChangedCells[layer] ??= new int[SpatialGrid<Collider>.Buckets];
        for (int z = cells.Z0; z <= cells.Z1; z++)
        for (int x = cells.X0; x <= cells.X1; x++)
            stamps[SpatialGrid<Collider>.BucketOf(x, z)] = round + 1;
    }

    internal static void Forget(Collider collider)
    {
        All.Remove(collider);
        collider.Contacts.Clear();
        Gone.Add(collider);
    }

    /// <summary>
    /// Takes the colliders that are gone out of the triggers' contacts at once, as the next step would, and has that
    /// step look at every trigger all the same.
    /// </summary>
    internal static void DropGone()
    {
        if (Gone.Count == 0)
            return;
        foreach (var trigger in All)
            trigger.Contacts.RemoveAll(static contact => Gone.Contains(contact));
        Gone.Clear();
        anythingChanged = true;
    }

    internal static void Step()
    {
        Physics.Refresh();
        // PERF: most things move once a frame, so a frame's second fixed step has nothing to find.
        if (!anythingChanged && Gone.Count == 0)
            return;
        anythingChanged = false;
        round++;
        foreach (var trigger in All)
        {
            if (trigger.IsTrigger && MayHaveChanged(trigger))
                FindChanges(trigger);
        }
        Gone.Clear();

        // Handlers move and switch things, so none runs until every trigger has been looked at.
        foreach (var (trigger, other, entered) in Events)
        {
            if (trigger.IsRunning && other.IsRunning)
                Report(trigger, other, entered);
        }
        Events.Clear();
    }

    /// <summary>
    /// Whether the trigger, or anything that it senses near it, was placed, moved or taken away since its last look.
    /// If nothing was, what it holds is still what it held, and a crowd's standing triggers cost next to nothing.
    /// </summary>
    private static bool MayHaveChanged(Collider trigger)
    {
        var placed = trigger.Placed!.Value;
        if (trigger.ChangedRound >= round || SpatialGrid<Collider>.IsLarge(placed.Cells))
            return true;
        var cells = placed.Cells;
        for (int left = trigger.Senses & ~IgnoredByLayer[placed.Layer]; left != 0; left &= left - 1)
        {
            int layer = BitOperations.TrailingZeroCount(left);
            if (ChangedAnywhere[layer] >= round)
                return true;
            if (ChangedCells[layer] is not { } stamps)
                continue;
            for (int z = cells.Z0; z <= cells.Z1; z++)
            for (int x = cells.X0; x <= cells.X1; x++)
            {
                if (stamps[SpatialGrid<Collider>.BucketOf(x, z)] >= round)
                    return true;
            }
        }
        return false;
    }

    private static void FindChanges(Collider trigger)
    {
        var placed = trigger.Placed!.Value;
        Inside.Clear();
        Physics.Overlap(placed.Solid, trigger.Senses & ~IgnoredByLayer[placed.Layer], Inside);
        var before = trigger.Contacts;
        if (Gone.Count > 0)
            before.RemoveAll(static contact => Gone.Contains(contact));

        // Both lists are ordered by serial, so one pass shows where they differ.
        for (int old = 0, now = 0; old < before.Count || now < Inside.Count; )
        {
            int order =
                old == before.Count ? 1
                : now == Inside.Count ? -1
                : before[old].Serial - Inside[now].Serial;
            if (order < 0)
                Events.Add((trigger, before[old], false));
            else if (order > 0)
                Events.Add((trigger, Inside[now], true));
            old += order <= 0 ? 1 : 0;
            now += order >= 0 ? 1 : 0;
        }
        before.Clear();
        before.AddRange(Inside);
    }

    private static void Report(Collider trigger, Collider other, bool entered)
    {
        var body = trigger.Object.GetInParents<Body>();
        // The parts of one body do not meet each other.
        if (other.Object == trigger.Object || (body is not null && body == other.Object.GetInParents<Body>()))
            return;
        Tell(trigger.Object, other, entered);
        if (body is not null && body.Object != trigger.Object)
            Tell(body.Object, other, entered);
    }

    private static void Tell(SceneObject listener, Collider other, bool entered)
    {
        for (int i = 0; i < listener.Components.Count; i++)
        {
            if (listener.Components[i] is not Behaviour behaviour)
                continue;
            if (entered)
                Log.Guard(static call => call.behaviour.OnTriggerEnter(call.other), (behaviour, other));
            else
                Log.Guard(static call => call.behaviour.OnTriggerExit(call.other), (behaviour, other));
        }
    }
}
