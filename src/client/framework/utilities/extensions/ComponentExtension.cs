/*
 * Leaves it to GetOrAdd whether a component is found or created.
 */
namespace Sondral.Client;

public static class ComponentExtension
{
    public static T AddUniqueComponent<T>(this SceneObject owner)
        where T : Component, new() => owner.GetOrAdd<T>();
}
