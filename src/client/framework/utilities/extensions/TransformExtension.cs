/*
 * Finds objects in a tree by name, either the first match or one for each of several names. All
 * the searches run through Walk, which yields objects lazily, so the tree is visited only until
 * the search has what it needs. The search type decides which of several objects with the same
 * name is found.
 */
namespace Sondral.Client;

/// <summary>Searches by exact name, which include the object they start from.</summary>
public static class TransformExtension
{
    public enum TransformSearchType
    {
        /// <summary>Takes the last child first.</summary>
        depthFirst,
        breadthFirst,
    }

    public static SceneObject[] GetAllChildren(this SceneObject parent) => [.. parent.Children];

    public static SceneObject? FindTransformByName(
        this SceneObject start,
        string name,
        TransformSearchType type = TransformSearchType.depthFirst
    ) => Walk(start, type).FirstOrDefault(node => node.Name == name);

    public static SceneObject? FindTransformDepthFirst(this SceneObject start, string name) =>
        start.FindTransformByName(name, TransformSearchType.depthFirst);

    public static SceneObject? FindTransformBreadthFirst(this SceneObject start, string name) =>
        start.FindTransformByName(name, TransformSearchType.breadthFirst);

    /// <summary>One object for each name that is found, in the order of finding.</summary>
    public static SceneObject[] FindTransformByName(
        this SceneObject start,
        string[] names,
        TransformSearchType type = TransformSearchType.depthFirst
    )
    {
        // A copy, because each match strikes its name off and the caller's array must stay whole.
        // A name given twice can match two objects.
        var remaining = names.ToList();
        // Take ends the walk once every name is found. Names without a match leave the result
        // shorter than the array, so results cannot be paired with names by index.
        return [.. Walk(start, type).Where(node => remaining.Remove(node.Name)).Take(names.Length)];
    }

    public static SceneObject[] FindTransformDepthFirst(this SceneObject start, string[] names) =>
        start.FindTransformByName(names, TransformSearchType.depthFirst);

    public static SceneObject[] FindTransformBreadthFirst(this SceneObject start, string[] names) =>
        start.FindTransformByName(names, TransformSearchType.breadthFirst);

    private static IEnumerable<SceneObject> Walk(SceneObject start, TransformSearchType type)
    {
        // An undefined search type starts with nothing pending, so the searches return null or an
        // empty array.
        List<SceneObject> pending = Enum.IsDefined(type) ? [start] : [];
        while (pending.Count > 0)
        {
            // For a root with children A and B, taking from the end gives root, B, A, with B's
            // descendants before A; taking from the front gives root, A, B.
            int next = type == TransformSearchType.depthFirst ? pending.Count - 1 : 0;
            var node = pending[next];
            pending.RemoveAt(next);
            yield return node;
            pending.AddRange(node.Children);
        }
    }
}
