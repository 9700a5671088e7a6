namespace Sondral.Client;

// TODO(#7)
public sealed class TownWall : Behaviour
{
    public void LoadFromProgress(GameProgress progress) { }
}
