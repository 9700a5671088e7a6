namespace Sondral.Engine;

/// <summary>
/// The running components of one kind, in order of arrival. They may come and go while it is walked:
/// a leaver is skipped and a newcomer is met at the end.
/// </summary>
public sealed class Roster<T>
    where T : class
{
    private readonly List<T?> slots = [];
    private readonly Dictionary<T, int> places = new(ReferenceEqualityComparer.Instance);
    private int walkers;

    public int Count => places.Count;

    public void Add(T member)
    {
        CloseGaps();
        if (places.TryAdd(member, slots.Count))
            slots.Add(member);
    }

    public void Remove(T member)
    {
        if (places.Remove(member, out int place))
            slots[place] = null;
    }

    public Walker GetEnumerator()
    {
        CloseGaps();
        walkers++;
        return new Walker(this);
    }

    private void CloseGaps()
    {
        if (walkers > 0 || slots.Count <= places.Count * 2)
            return;
        slots.RemoveAll(static slot => slot is null);
        for (int i = 0; i < slots.Count; i++)
            places[slots[i]!] = i;
    }

    public struct Walker(Roster<T> roster) : IDisposable
    {
        private int next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (next < roster.slots.Count)
            {
                if (roster.slots[next++] is not { } member)
                    continue;
                Current = member;
                return true;
            }
            return false;
        }

        public readonly void Dispose() => roster.walkers--;
    }
}
