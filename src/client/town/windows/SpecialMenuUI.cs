namespace Sondral.Client;

// TODO(#7)
public abstract class SpecialMenuUI : Behaviour
{
    public abstract void Initialize(AreaManager areaManager, BuildingInstance building, Action onClosed);
}
