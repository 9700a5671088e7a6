namespace Sondral.Client;

// TODO(#11)
public sealed class LootStockpileUI : SpecialMenuUI
{
    public override void Initialize(AreaManager areaManager, BuildingInstance building, Action onClosed) { }

    public void InitializeHidden(AreaManager areaManager, BuildingInstance building) { }
}
