namespace Sondral.Client;

// TODO(#7)
public sealed class TownScenary : Behaviour
{
    public void ActiveArea(bool active) { }
}
