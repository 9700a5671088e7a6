/*
 * Adds bulk removal, deep copying and shuffling to lists; all but CloneList change the list they
 * are given.
 */
namespace Sondral.Client;

public static class ListExtension
{
    public static void AddList<T>(this List<T> list, IEnumerable<T> toAddList) => list.AddRange(toAddList);

    /// <summary>Removes one occurrence for each element given.</summary>
    public static void RemoveList<T>(this IList<T> list, IEnumerable<T> toRemoveList)
    {
        // The copy lets a list be passed as its own argument, since removing during enumeration
        // would throw.
        foreach (var element in toRemoveList.ToArray())
            list.Remove(element);
    }

    public static List<T> CloneList<T>(this IEnumerable<T> list)
        where T : ICloneable => [.. list.Select(element => (T)element.Clone())];

    public static void Shuffle<T>(this IList<T> list)
    {
        for (int last = list.Count - 1; last > 0; last--)
        {
            // The range takes in last itself, so an element may stay where it is.
            int other = Rng.Range(0, last + 1);
            (list[other], list[last]) = (list[last], list[other]);
        }
    }
}
