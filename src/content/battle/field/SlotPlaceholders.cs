namespace Sondral.Content;

// TODO(#8): the defences' templates take the place of these.
public static class TowerSlots
{
    public static TowerBase Add(SceneObject parent, int id) => throw new NotImplementedException();
}

public static class WaveObstacles
{
    public static WaveObstacle Add(SceneObject parent, string baseId) => throw new NotImplementedException();
}
