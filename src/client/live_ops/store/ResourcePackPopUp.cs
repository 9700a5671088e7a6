/*
 * Shows a one-off offer and buys it with gems. Initialize fills in the amounts and wires the
 * buttons, but OnUpdate decides when the content appears and keeps the overlay flag raised while
 * it is up. Buying, the close button and the back key all finish through Hide, which destroys the
 * pop-up.
 */
namespace Sondral.Client;

/// <summary>Offers gold and essence for gems after a run of lost waves.</summary>
public sealed class ResourcePackPopUp : Behaviour
{
    public required Button closeBtn;
    public required Button buyBtn;
    public required Label goldQuantityText;
    public required Label essenceQuantityText;
    public required Label gemsCostText;

    /// <summary>Hidden until the battle's result, which is shown at the same moment, has been put away.</summary>
    public required SceneObject content;

    private GameManager? game;

    public void Initialize(Market market, GameManager gameManager)
    {
        game = gameManager;
        int gemsCost = Market.Parameter("resourcepack_cost_gems");
        goldQuantityText.Text = $"{Market.Parameter("resourcepack_amount_gold")}";
        essenceQuantityText.Text = $"{Market.Parameter("resourcepack_amount_essence")}";
        gemsCostText.Text = $"{gemsCost}";
        TouchController.BackDevicePressed += Hide;
        closeBtn.SetButtonOnClick(Hide);
        buyBtn.SetButtonOnClick(Buy);

        void Buy()
        {
            // A null answer means that the pack can be bought. Any reason against it opens the
            // store instead, and the pop-up stays up behind it.
            if (StorePurchase.WhyNotPack(CurrencyManager.Instance.Gems.Amount, gemsCost) is not null)
            {
                market.ShowMarketUI(gameManager);
                return;
            }
            market.BuyResourcePack();
            buyBtn.Interactable = false;
            Hide();
        }
    }

    public void Hide()
    {
        // A back key pressed before the content has appeared must not discard an offer that the
        // player has not seen.
        if (!content.Active)
            return;
        content.Active = Enabled = false;
        this.DestroyObject();
    }

    protected override void OnUpdate()
    {
        if (game is null)
            return;
        // The flag only ever turns on here: outside an area at the first update, inside one once
        // the preparation phase begins. A later wave does not hide it again.
        content.Active |= game is not AreaManager area || area.WaveManager.IsOnPreparationPhase();
        // Keeps the back key from the HUD.
        game.MainUiManager.ShowingOverlay |= content.Active;
    }

    protected override void OnDestroy()
    {
        TouchController.BackDevicePressed -= Hide;
        game?.MainUiManager.ShowingOverlay = false;
    }
}
