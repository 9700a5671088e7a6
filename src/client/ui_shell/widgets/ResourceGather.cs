/*
 * Accepts a position and an xp value, but Initialize has an empty body and changes nothing.
 */
namespace Sondral.Client;

// TODO(#6)
public sealed class ResourceGather : Behaviour
{
    public void Initialize(Vector3 initPosition, int xpValue) { }
}
