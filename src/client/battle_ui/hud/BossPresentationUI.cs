namespace Sondral.Client;

// TODO(#9)
public sealed class BossPresentationUI : Behaviour
{
    public DoneWait Initialize(Boss bossUnit) => DoneWait.Instant;
}
