namespace Sondral.Client;

/// <summary>The window that a building's special button opens.</summary>
public abstract class SpecialMenuUI : Behaviour
{
    public abstract void Initialize(AreaManager areaManager, BuildingInstance building, Action onClosed);
}
