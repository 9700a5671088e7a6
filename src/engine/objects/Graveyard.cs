namespace Sondral.Engine;

/// <summary>Holds what is waiting to be destroyed.</summary>
internal static class Graveyard
{
    private static readonly List<(Destructible Thing, double Due)> Waiting = [];

    public static void Schedule(Destructible? thing, float delay)
    {
        if (thing.Exists())
            Waiting.Add((thing, Clock.PreciseTime + delay));
    }

    /// <summary>Drops what was destroyed meanwhile, as the next <see cref="DestroyDue"/> would.</summary>
    public static void DropGone() => Waiting.RemoveAll(static entry => !entry.Thing.IsPresent);

    public static void DestroyDue()
    {
        // Destruction hooks may schedule more, so the count is read anew each round.
        int kept = 0;
        for (int i = 0; i < Waiting.Count; i++)
        {
            var entry = Waiting[i];
            if (!entry.Thing.IsPresent)
                continue;
            if (entry.Due <= Clock.PreciseTime)
                entry.Thing.DestroyNow();
            else
                Waiting[kept++] = entry;
        }
        Waiting.RemoveRange(kept, Waiting.Count - kept);
    }
}
