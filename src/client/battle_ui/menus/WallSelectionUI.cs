namespace Sondral.Client;

// TODO(#9)
public class WallSelectionUI : Behaviour
{
    public void Show(Wall wall, WaveGameManager waveManager) { }

    public void Close() { }
}
