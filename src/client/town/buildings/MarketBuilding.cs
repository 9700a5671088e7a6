/*
 * Opens the area's market on its buying side instead of creating a window from menuTemplate.
 */
namespace Sondral.Client;

public sealed class MarketBuilding : ManualBuilding
{
    public override void DisplaySpecialMenu(AreaManager area) => area.OpenMarket(NewMarketUI.MarketSidebarOptions.Buy);
}
