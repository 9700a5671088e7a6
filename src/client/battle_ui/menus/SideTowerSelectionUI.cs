namespace Sondral.Client;

// TODO(#9)
public class SideTowerSelectionUI : Behaviour
{
    public void Show(WaveGameManager waveManager, SceneObject touched, bool isTowerBase) { }

    public void Close() { }
}
