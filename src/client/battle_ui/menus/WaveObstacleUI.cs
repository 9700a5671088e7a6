namespace Sondral.Client;

// TODO(#9)
public class WaveObstacleUI : Behaviour
{
    public void Initialize(WaveObstacle waveObstacle, WaveGameManager manager) { }

    public void Close() { }
}
