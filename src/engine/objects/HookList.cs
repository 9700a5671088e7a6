namespace Sondral.Engine;

/// <summary>The behaviours that take one frame hook, by order and then by arrival.</summary>
internal sealed class HookList(Hooks hook, Action<Behaviour> call)
{
    private readonly List<Behaviour> members = [];
    private readonly List<Behaviour> arrivals = [];

    public void Offer(Behaviour behaviour, Hooks wanted)
    {
        if ((wanted & ~behaviour.Listed & hook) == 0)
            return;
        behaviour.Listed |= hook;
        arrivals.Add(behaviour);
    }

    public void Run()
    {
        AdmitArrivals();
        int kept = 0;
        for (int i = 0; i < members.Count; i++)
        {
            var behaviour = members[i];
            if (!behaviour.IsRunning)
            {
                behaviour.Listed &= ~hook;
                continue;
            }
            members[kept++] = behaviour;
            Log.Guard(call, behaviour);
        }
        members.RemoveRange(kept, members.Count - kept);
    }

    /// <summary>Drops the behaviours that no longer run, as the next <see cref="Run"/> would.</summary>
    public void DropStopped()
    {
        Drop(members);
        Drop(arrivals);
    }

    private void Drop(List<Behaviour> behaviours) =>
        behaviours.RemoveAll(behaviour =>
        {
            if (behaviour.IsRunning)
                return false;
            behaviour.Listed &= ~hook;
            return true;
        });

    private void AdmitArrivals()
    {
        if (arrivals.Count == 0)
            return;
        arrivals.SortStably(static (a, b) => a.Order.CompareTo(b.Order));
        // PERF: the members are in order already, since a type's order is fixed, so merging the arrivals in from the
        // back moves only what lies after them. An arrival goes after the members of its order.
        int member = members.Count - 1;
        members.AddRange(arrivals);
        for (int place = members.Count - 1, arrival = arrivals.Count - 1; arrival >= 0; place--)
        {
            members[place] =
                member >= 0 && members[member].Order > arrivals[arrival].Order
                    ? members[member--]
                    : arrivals[arrival--];
        }
        arrivals.Clear();
    }
}
