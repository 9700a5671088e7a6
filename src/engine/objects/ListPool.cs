namespace Sondral.Engine;

/// <summary>Scratch lists for main-thread code that may re-enter itself through a hook.</summary>
internal static class ListPool<T>
{
    private static readonly Stack<List<T>> Spare = [];

    public static List<T> Take() => Spare.TryPop(out var list) ? list : [];

    public static void Return(List<T> list)
    {
        list.Clear();
        Spare.Push(list);
    }
}
