/*
 * Looks its currency up once at start, then polls the amount each frame and rewrites the label
 * only when it has changed. If the lookup fails, an error is logged and the label is left alone.
 */
namespace Sondral.Client;

/// <summary>A plain readout of one currency, for windows that cover the HUD's counters.</summary>
public sealed class CurrencyDisplayContainer : Behaviour
{
    public ResourceType currencyType;
    public Button? addButton;
    public required Label amountText;
    public required Image currencyImage;

    /// <summary>
    /// Null before the first write, so even an amount of 0 gets written.
    /// </summary>
    private int? shown;

    public Currency? Currency { get; private set; }

    protected override void OnStart()
    {
        Currency = CurrencyManager.Instance.GetCurrencyReference(currencyType);
        if (Currency is null)
            Log.Error("Need to set up a currency for: " + Object.Name);
        else
            currencyImage.Sprite = Currency.Image;
    }

    protected override void OnUpdate()
    {
        if (Currency is null || Currency.Amount == shown)
            return;
        shown = Currency.Amount;
        amountText.Text = Currency.Amount.ToString();
    }
}
