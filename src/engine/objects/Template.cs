namespace Sondral.Engine;

/// <summary>
/// A recipe for an object tree. The recipe runs for every instance, with all hooks held back until it has set its
/// links, so whatever is costly and shared (meshes, clips) belongs in a cache outside it.
/// </summary>
public class Template(Func<SceneObject> recipe)
{
    private SceneObject? prototype;

    /// <summary>One dormant instance outside the scene, for reading authored values. None of its hooks ever runs.</summary>
    public SceneObject Prototype => prototype ??= Stage.Author(recipe);

    /// <summary>Makes an instance with its authored local pose. Its creation hooks have run when this returns.</summary>
    public SceneObject Create(SceneObject? parent = null) => Place(Build(), parent);

    /// <summary>Makes an instance at a world pose.</summary>
    public SceneObject Create(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var instance = Build();
        instance.LocalPosition = parent?.ToLocalPoint(position) ?? position;
        instance.LocalRotation = parent is null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
        return Place(instance, parent);
    }

    /// <summary>Makes an instance and gives its component, from the root or else from below it.</summary>
    public T Create<T>(SceneObject? parent = null)
        where T : class => Part<T>(Create(parent));

    /// <inheritdoc cref="Create{T}(SceneObject)"/>
    public T Create<T>(Vector3 position, Quaternion rotation, SceneObject? parent = null)
        where T : class => Part<T>(Create(position, rotation, parent));

    private static T Part<T>(SceneObject instance)
        where T : class => instance.GetInChildren<T>(includeInactive: true) ?? instance.Require<T>();

    private static SceneObject Place(SceneObject instance, SceneObject? parent)
    {
        if (parent is null)
            Stage.Adopt(instance);
        else
            instance.SetParent(parent);
        return instance;
    }

    private SceneObject Build()
    {
        var instance = Stage.Author(recipe);
        instance.Name += "(Clone)";
        return instance;
    }
}
