namespace Sondral.Client;

// TODO(#8)
public sealed class DefenderBuilding : Behaviour
{
    public void UpdateVisual(int level) { }

    public void LoadFromProgress(GameProgress progress) { }
}
