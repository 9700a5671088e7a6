namespace Sondral.Client;

// TODO(#11)
public sealed class ResourcePackPopUp : Behaviour
{
    public void Initialize(Market market, ProgressManager progressManager, GameManager gameManager) =>
        this.DestroyObject();
}
