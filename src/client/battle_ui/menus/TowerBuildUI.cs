namespace Sondral.Client;

// TODO(#9)
public class TowerBuildUI : Behaviour
{
    public void Show(SceneObject towerBase, WaveGameManager waveManager) { }

    public void Hide() { }
}
