namespace Sondral.Client;

// TODO(#9)
public class WaveInfoUI : Behaviour
{
    public void Initialize(WaveGameManager waveGameManager) { }
}
