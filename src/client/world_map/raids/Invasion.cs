namespace Sondral.Client;

// TODO(#12)
public sealed class Invasion : Behaviour
{
    public IconContainerUI containerUI = null!;
}
