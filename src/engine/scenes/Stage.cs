namespace Sondral.Engine;

/// <summary>The running world: the roots of the current scene and those kept across scenes.</summary>
public static class Stage
{
    private static readonly List<SceneObject> RootList = [];

    /// <summary>
    /// The parentless objects of the recipe that is running, whose hooks wait until it has finished. Each thread has its
    /// own, so that a template authored on one thread never adopts what a recipe on another makes.
    /// </summary>
    [ThreadStatic]
    private static List<SceneObject>? authored;

    public static IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>Every object that is active in the hierarchy, depth first.</summary>
    public static IEnumerable<SceneObject> ActiveObjects =>
        RootList.Where(root => root.ActiveInHierarchy).ToList().SelectMany(root => root.SelfAndDescendants());

    public static T? Find<T>()
        where T : class => FindAll<T>().FirstOrDefault();

    public static IEnumerable<T> FindAll<T>()
        where T : class => ActiveObjects.SelectMany(node => node.Components.OfType<T>());

    public static SceneObject? FindNamed(string name) => ActiveObjects.FirstOrDefault(node => node.Name == name);

    public static IEnumerable<SceneObject> FindTagged(string tag) => ActiveObjects.Where(node => node.Tag == tag);

    /// <summary>Runs a template's recipe and gives its tree, dormant and not yet in the world.</summary>
    internal static SceneObject Author(Func<SceneObject> recipe)
    {
        SceneObject root = null!;
        var strays = AuthorRoots(() => root = recipe());
        strays.Remove(root);
        if (strays.Count > 0)
            throw new InvalidOperationException($"The template \"{root}\" left \"{strays[0]}\" without a parent.");
        return root;
    }

    /// <summary>Runs a scene's recipe, and then the creation hooks of all that it made.</summary>
    internal static void Populate(Action recipe)
    {
        var roots = AuthorRoots(recipe);
        foreach (var root in roots)
            Adopt(root, wake: false);
        SceneObject.RefreshActivity([.. roots]);
    }

    internal static void Clear(bool includeKept)
    {
        // Destruction hooks may leave new objects behind, which belong to the old scene too.
        while (RootList.Find(root => includeKept || !root.KeptAcrossScenes) is { } root)
            root.DestroyNow();
    }

    internal static void Adopt(SceneObject root, bool wake = true)
    {
        root.OnStage = authored is null;
        (authored ?? RootList).Add(root);
        if (wake)
            root.RefreshActivity();
    }

    internal static void Release(SceneObject root)
    {
        var list = root.OnStage ? RootList : authored;
        if (list?.LastIndexOf(root) is int index and >= 0)
            list.RemoveAt(index);
        root.OnStage = false;
    }

    internal static List<SceneObject> AuthorRoots(Action recipe)
    {
        var outer = authored;
        var roots = authored = [];
        try
        {
            recipe();
        }
        finally
        {
            authored = outer;
        }
        return roots;
    }
}
