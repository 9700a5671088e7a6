namespace Sondral.Client;

/// <summary>Offers gold and essence for gems after a run of lost waves.</summary>
public sealed class ResourcePackPopUp : Behaviour
{
    public required Button closeBtn;
    public required Button buyBtn;
    public required Label goldQuantityText;
    public required Label essenceQuantityText;
    public required Label gemsCostText;

    public void Initialize(Market market, GameManager gameManager)
    {
        int gemsCost = Market.Parameter("resourcepack_cost_gems");
        goldQuantityText.Text = $"{Market.Parameter("resourcepack_amount_gold")}";
        essenceQuantityText.Text = $"{Market.Parameter("resourcepack_amount_essence")}";
        gemsCostText.Text = $"{gemsCost}";
        TouchController.BackDevicePressed += Hide;
        closeBtn.SetButtonOnClick(Hide);
        buyBtn.SetButtonOnClick(Buy);

        void Buy()
        {
            if (!CurrencyManager.Instance.HasEnoughCurrency(ResourceType.gems, gemsCost))
            {
                market.ShowMarketUI(gameManager);
                return;
            }
            market.BuyResourcePack();
            buyBtn.Interactable = false;
            Hide();
        }
    }

    public void Hide() => this.OrNull()?.DestroyObject();

    protected override void OnDestroy() => TouchController.BackDevicePressed -= Hide;
}
