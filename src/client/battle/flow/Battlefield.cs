/*
 * Scene component that holds the clouds object, null until something assigns it.
 */
namespace Sondral.Client;

// TODO(#8)
public sealed class Battlefield : Behaviour
{
    public SceneObject clouds = null!;
}
