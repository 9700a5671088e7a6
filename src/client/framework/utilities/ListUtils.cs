namespace Sondral.Client;

public static class ListUtils
{
    /// <summary>A new list of the same elements.</summary>
    public static List<T> CloneList<T>(IEnumerable<T> toClone) => [.. toClone];
}
