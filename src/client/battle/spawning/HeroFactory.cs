namespace Sondral.Client;

// TODO(#8)
public sealed class HeroFactory : Behaviour
{
    public static HeroList HeroList { get; } = new();

    public void Initialize(ProgressManager progressManager) { }
}
