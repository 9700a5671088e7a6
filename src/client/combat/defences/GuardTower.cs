namespace Sondral.Client;

// TODO(#8)
public sealed class GuardTower : Tower
{
    public void MoveTo(Vector3 targetDestination) { }
}
