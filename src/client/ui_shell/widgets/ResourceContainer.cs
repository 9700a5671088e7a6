/*
 * Refresh compares the wallet's amount, and for food the stock limit too, with what was last
 * shown, and does nothing if both match. Initialize looks up the currency and refreshes once;
 * until then the per-frame refresh returns early.
 */
namespace Sondral.Client;

/// <summary>A counter that follows one currency of the wallet and announces its gains.</summary>
public sealed class ResourceContainer : Behaviour
{
    private const int NothingShown = -1;

    public Button? addButton;
    public required Label amount;
    public ResourceType currencyType;

    private Canvas? canvas;
    private Currency? currencyReference;
    private int lastValue = NothingShown;
    private float lastMaxValue = NothingShown;

    /// <param name="canvas">Without one, gains are not announced.</param>
    public void Initialize(Canvas? canvas, Action? addButtonEvent = null)
    {
        this.canvas = canvas;
        // Adds to the button's listeners and replaces none, so a second Initialize would make one
        // click run the action twice.
        addButton?.Clicked += addButtonEvent;
        currencyReference = CurrencyManager.Instance.GetCurrencyReference(currencyType);
        Refresh();
    }

    protected override void OnUpdate() => Refresh();

    private void Refresh()
    {
        if (currencyReference is not { Amount: var now })
            return;
        bool isFood = currencyType == ResourceType.food;
        // Other currencies keep -1 here, equal to the starting lastMaxValue, so only their amount
        // can trigger a rewrite.
        float limit = isFood ? CurrencyManager.Instance.GetFoodMaxStock() : NothingShown;
        if (now == lastValue && limit == lastMaxValue)
            return;
        amount.Text = isFood ? $"{now}/{limit}" : now.ToString();
        // The opening amount is not announced, and a change of the food limit alone rewrites the
        // text without a notice.
        if (canvas.Exists() && lastValue > NothingShown && lastValue < now)
        {
            var notice = CurrencyRewardUI.Create(Object);
            notice.Initialize(now - lastValue, currencyType);
            notice.RiseInto(amount.Object.Position);
        }
        (lastValue, lastMaxValue) = (now, limit);
    }
}
