namespace Sondral.Engine;

/// <summary>A scene: its number, its name and the recipe that makes its root objects.</summary>
public sealed record Scene(int Number, string Name, Action Build)
{
    /// <summary>Its root objects outside the world, for reading authored values. None of their hooks ever runs.</summary>
    public List<SceneObject> BuildDormant() => Stage.AuthorRoots(Build);
}

/// <summary>The scenes that exist, and the change from one to the next, which happens at the start of a frame.</summary>
public static class Scenes
{
    private static readonly Dictionary<int, Scene> Known = [];
    private static readonly List<SceneLoad> Loads = [];

    /// <summary>Raised after a scene's creation hooks and before its start hooks.</summary>
    public static event Action<Scene>? Loaded;

    /// <summary>
    /// Raised once the scene before is destroyed and before the next one is built, so that what the one held can go
    /// back before the other takes its own.
    /// </summary>
    public static event Action? Cleared;

    public static Scene Current { get; private set; } = new(-1, "", () => { });
    public static IEnumerable<Scene> All => Known.Values;

    public static void Add(int number, string name, Action build) => Known[number] = new Scene(number, name, build);

    /// <summary>Forgets a scene that a test made up, whose recipe may hold what the test has since let go.</summary>
    internal static void Remove(int number) => Known.Remove(number);

    /// <param name="hold">Keeps the current scene running until <see cref="SceneLoad.AllowActivation"/>.</param>
    public static SceneLoad Load(string name, bool hold = false) =>
        Begin(All.FirstOrDefault(scene => scene.Name == name) ?? throw Unknown(name), hold);

    /// <inheritdoc cref="Load(string, bool)"/>
    public static SceneLoad Load(int number, bool hold = false) =>
        Begin(Known.GetValueOrDefault(number) ?? throw Unknown(number), hold);

    internal static void AdvanceLoad()
    {
        if (Loads.Find(static load => !load.IsHeld) is not { } ready)
            return;
        // Loads that the old scene held go with it.
        Loads.Clear();
        Stage.Clear(includeKept: false);
        DropWhatIsGone();
        Log.Guard(Cleared);
        Current = ready.Scene;
        Log.Guard(Stage.Populate, ready.Scene.Build);
        ready.IsDone = true;
        Log.Guard(Loaded, ready.Scene);
    }

    /// <summary>
    /// The engine's lists would drop what the scene before left in them only in the next scene's first frame, and so
    /// hold that scene through the sweep at <see cref="Cleared"/> and while the next is built.
    /// </summary>
    private static void DropWhatIsGone()
    {
        HookRunner.DropStopped();
        Tween.DropEnded();
        Graveyard.DropGone();
        Triggers.DropGone();
        Rect.DropGoneLayouts();
    }

    private static SceneLoad Begin(Scene scene, bool hold)
    {
        var load = new SceneLoad(scene, hold);
        Loads.Add(load);
        return load;
    }

    private static ArgumentException Unknown(object scene) => new($"There is no scene \"{scene}\".");
}
