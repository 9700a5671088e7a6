namespace Sondral.Client;

// TODO(#6)
public class AreaManager : GameManager
{
    public enum Areas
    {
        wave,
        town,
        heros,
        sideTowerHeroSelection,
        map,
    }
}
