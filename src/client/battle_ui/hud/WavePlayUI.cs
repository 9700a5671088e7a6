namespace Sondral.Client;

// TODO(#9)
public class WavePlayUI : Behaviour
{
    public void Initialize(WaveGameManager waveManager, HeroSquad?[] heroSquadList, Wall wall) { }

    public void Hide() { }
}
