namespace Sondral.Client;

/// <summary>One tab of the store, and the page that it shows.</summary>
public sealed class StoreTab : Behaviour
{
    public NewMarketUI.MarketSidebarOptions option;
    public required Button button;
    public required SceneObject highlight;
    public required SceneObject page;

    public void Mark(bool chosen) => (button.Enabled, highlight.Active, page.Active) = (!chosen, chosen, chosen);
}
