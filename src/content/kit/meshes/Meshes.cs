using System.Collections.Concurrent;

namespace Sondral.Content;

/// <summary>
/// Meshes by name. A template's recipe runs for every instance, so it gets its meshes from here. The name and the
/// drawing make the same mesh every time, so a mesh may let go of its arrays once the renderer has its own copy.
/// </summary>
public static class Meshes
{
    private static readonly ConcurrentDictionary<string, Mesh> Built = new();

    /// <summary>Draws the mesh at the first call. The name seeds its chance, so it looks the same in every run.</summary>
    public static Mesh Get(string name, Action<MeshBuilder> draw) => Built.GetOrAdd(name, Build, draw);

    /// <summary>Adds a child that shows a mesh.</summary>
    public static MeshRenderer AddModel(
        this SceneObject parent,
        string name,
        Mesh mesh,
        Vector3 position = default,
        float turn = 0,
        ShadowKind shadow = ShadowKind.Still
    )
    {
        var model = new SceneObject(name, parent) { LocalPosition = position, LocalAngles = new Vector3(0, turn, 0) };
        return model.Add(new MeshRenderer { Mesh = mesh, Shadow = shadow });
    }

    private static Mesh Build(string name, Action<MeshBuilder> draw) =>
        Draw(name, draw).MadeAgainBy(() => Draw(name, draw));

    private static Mesh Draw(string name, Action<MeshBuilder> draw)
    {
        var builder = new MeshBuilder(Seeds.Of(name));
        draw(builder);
        return builder.Build();
    }
}
