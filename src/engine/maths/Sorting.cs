namespace Sondral.Engine;

public static class Sorting
{
    /// <summary>Keeps equal items in order and allocates nothing. Meant for short or nearly sorted lists.</summary>
    public static void SortStably<T>(this List<T> items, Comparison<T> compare)
    {
        for (int i = 1; i < items.Count; i++)
        {
            var item = items[i];
            int place = i;
            for (; place > 0 && compare(items[place - 1], item) > 0; place--)
                items[place] = items[place - 1];
            items[place] = item;
        }
    }
}
