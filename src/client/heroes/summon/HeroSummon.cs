namespace Sondral.Client;

// TODO(#10)
public class HeroSummon : Behaviour
{
    public void Initialize(GameManager gameManager, Action onClosed) { }
}
