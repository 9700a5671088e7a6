namespace Sondral.Client;

// TODO(#8)
public sealed class GuardTower : Tower
{
    public void MoveTo(Vector3 targetDestination) { }

    public bool tempTower;
    public SceneObject RendezvousPoint = null!;

    public static GuardTower Temporary(string towerId, int level, TowerType type) =>
        new()
        {
            TowerId = towerId,
            Level = level,
            TowerType = type,
            tempTower = true,
        };

    public bool IsInRange(Vector3 position) => false;

    public void KillUnit(Unit guard) { }

    public void Reset() { }
}
