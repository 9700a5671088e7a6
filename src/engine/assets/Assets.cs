namespace Sondral.Engine;

/// <summary>
/// Authored content, found by type and path, ignoring case. An asset is made at its first load and is then one shared,
/// mutable instance.
/// </summary>
public static class Assets
{
    private static readonly Dictionary<string, List<Entry>> ByPath = new(StringComparer.OrdinalIgnoreCase);
    private static readonly List<Entry> InOrder = [];

    /// <summary>Raised with the path when <see cref="Load"/> finds nothing.</summary>
    public static event Action<string>? Missed;

    public static void Add<T>(string path, Func<T> make)
        where T : class
    {
        if (!ByPath.TryGetValue(path, out var entries))
            ByPath[path] = entries = [];
        if (entries.Exists(entry => entry.Type == typeof(T)))
            throw new InvalidOperationException($"There already is a {typeof(T).Name} at \"{path}\".");
        var added = new Entry(path, typeof(T), new Lazy<object>(make));
        entries.Add(added);
        InOrder.Add(added);
    }

    public static void AddTemplate(string path, Func<SceneObject> recipe) => Add(path, () => new Template(recipe));

    /// <summary>An asset that is allowed to be absent, because the caller has another to fall back on.</summary>
    public static T? TryLoad<T>(string path)
        where T : class => (T?)ByPath.GetValueOrDefault(path)?.Find(static entry => entry.Is<T>())?.Asset.Value;

    /// <summary>An asset that should exist, for a caller that carries on without it.</summary>
    public static T? Load<T>(string path)
        where T : class
    {
        var asset = TryLoad<T>(path);
        if (asset is null)
            Missed?.Invoke(path);
        return asset;
    }

    public static T Require<T>(string path)
        where T : class => Load<T>(path) ?? throw new KeyNotFoundException($"No {typeof(T).Name} at \"{path}\".");

    /// <summary>Makes an instance of the template at the path.</summary>
    public static SceneObject Create(string path, SceneObject? parent = null) => Require<Template>(path).Create(parent);

    /// <summary>Makes an instance of the template at the path and gives its component.</summary>
    public static T Create<T>(string path, SceneObject? parent = null)
        where T : class => Require<Template>(path).Create<T>(parent);

    /// <summary>Everything of one type in a folder and below it, in the order it was added.</summary>
    public static List<T> LoadAll<T>(string folder)
        where T : class => [.. Paths<T>(folder).Select(Require<T>)];

    public static List<string> Paths<T>(string folder = "")
    {
        string prefix = folder.Length == 0 ? "" : folder.TrimEnd('/') + "/";
        return
        [
            .. InOrder
                .Where(entry => entry.Is<T>() && entry.Path.StartsWith(prefix, StringComparison.OrdinalIgnoreCase))
                .Select(entry => entry.Path),
        ];
    }

    private sealed record Entry(string Path, Type Type, Lazy<object> Asset)
    {
        public bool Is<T>() => Type.IsAssignableTo(typeof(T));
    }
}
