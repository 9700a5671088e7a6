namespace Sondral.Client;

/// <summary>The card of one pack. It buys only on a second click.</summary>
public sealed class StoreCardUI : Behaviour
{
    private const float SecondsToConfirm = 10;

    private static readonly Color PriceColor = new(0.6132076f, 0.3813447f, 0.1764418f);
    private static readonly Color ConfirmColor = new(0.1604166f, 0.35f, 0.0875f);

    /// <summary>What the pack gives.</summary>
    public required Engine.Label gemsAmount;
    public required Engine.Label priceText;
    public required Button buyButton;
    public required SceneObject gemSprite;
    public required SceneObject mostPopularContainer;
    public required SceneObject bonusContainer;
    public required SceneObject bestValueContainer;
    public required SceneObject discountContainer;

    /// <summary>Says why a click on a pack out of reach buys nothing.</summary>
    public required RefusalNote refusal;

    private Action<string> buyPackEvent = _ => Log.Warning("buy button not implemented");
    private string price = "";
    private int gemPrice;

    /// <summary>A time and not a routine, which would die whenever the card's page is hidden.</summary>
    private double? confirmedUntil;

    public enum Label
    {
        None,
        MostPopular,
        Bonus,
        BestValue,
        Discount,
    }

    public string Id { get; private set; } = "";

    public void Initialize(string id, int rewardAmmount, int gemPrice, Label label, Action<string> buyCallback)
    {
        (Id, price, gemsAmount.Text, buyPackEvent) = (
            id,
            VantorFormatter.FormatAmount(gemPrice),
            VantorFormatter.FormatAmount(rewardAmmount),
            buyCallback
        );
        this.gemPrice = gemPrice;
        buyButton.SetButtonOnClick(BuyPack);
        ResetButton();
        SetLabelTo(label);
    }

    public void SetLabelTo(Label label)
    {
        var ribbon = label switch
        {
            Label.MostPopular => mostPopularContainer,
            Label.Bonus => bonusContainer,
            Label.BestValue => bestValueContainer,
            Label.Discount => discountContainer,
            _ => null,
        };
        ribbon?.Active = true;
    }

    public void BuyPack()
    {
        // The purse may also have shrunk while the card waited for its confirmation.
        if (!CanPay)
        {
            ResetButton();
            refusal.Show("store_cannot_pay");
            return;
        }
        if (confirmedUntil is null)
        {
            confirmedUntil = Clock.UnscaledTime + SecondsToConfirm;
            Dress(VantorLocalization.Instance.GetText("summon_confirm"), ConfirmColor, "btn-btn_upgrade");
            return;
        }
        Log.Info("Buy Pack");
        buyPackEvent(Id);
        ResetButton();
    }

    public void ResetButton()
    {
        confirmedUntil = null;
        Dress(price, PriceColor, "btn-btn_general");
    }

    protected override void OnUpdate()
    {
        if (Clock.UnscaledTime >= confirmedUntil)
            ResetButton();
        // A pack that the purse cannot pay for buys nothing, so its price says so before it is tapped.
        if (confirmedUntil is null)
            priceText.Color = CanPay ? PriceColor : ColorConstants.LACK_RESOURCES_COLOR;
    }

    private bool CanPay => StorePurchase.WhyNotPack(CurrencyManager.Instance.Gems.Amount, gemPrice) is null;

    private void Dress(string caption, Color color, string spriteKey)
    {
        (priceText.Text, priceText.Color, gemSprite.Active) = (caption, color, confirmedUntil is null);
        buyButton.Object.Require<Image>().Sprite = SpriteManager.Instance.GetSprite(spriteKey);
    }
}
