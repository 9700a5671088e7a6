/*
 * Polls the value its owner writes, updates the label when it changes, and floats a notice for a
 * gain if a canvas was given.
 */
namespace Sondral.Client;

/// <summary>A counter for raid points, which are no currency: its owner writes <see cref="value"/>.</summary>
public sealed class RaidPointsContainer : Behaviour
{
    private const float NothingShown = -1;

    public required Label amount;
    public float value = NothingShown;

    private Canvas? canvas;
    private float lastValue = NothingShown;

    public void Initialize(Canvas? canvas) => this.canvas = canvas;

    protected override void OnUpdate()
    {
        if (lastValue == value)
            return;
        amount.Text = value.ToString();
        // The first value is written without a notice, because lastValue is still -1. Later a step
        // from 10 to 25 announces 15, and a drop announces nothing.
        if (canvas.Exists() && lastValue > NothingShown && lastValue < value)
        {
            var notice = CurrencyRewardUI.Create(Object);
            notice.Initialize(value - lastValue, SpriteManager.Instance.GetSprite("icons-icon_raid"));
            notice.RiseInto(amount.Object.Position);
        }
        lastValue = value;
    }
}
