namespace Sondral.Client;

/// <summary>On every wall model.</summary>
public sealed class WallReferences : Behaviour
{
    public required SceneObject door;
    public required Breakable breakableDoor;
}
