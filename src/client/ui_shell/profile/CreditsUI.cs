namespace Sondral.Client;

public sealed class CreditsUI : Behaviour
{
    public required Button Back;

    public void Hide()
    {
        InterfaceSounds.Click();
        this.DestroyObject();
    }
}
