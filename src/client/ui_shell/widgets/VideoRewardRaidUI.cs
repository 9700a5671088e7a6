namespace Sondral.Client;

/// <summary>
/// The offer of food for a video, which slides down from the top of the world map's HUD. It stands while the food
/// grows, until the stores could no longer take what it gives.
/// </summary>
public sealed class VideoRewardRaidUI : VideoRewardUI
{
    public const float ShownY = 50;
    public const float HiddenY = 150;

    /// <summary>The food that the offer on show gives; 0 while none shows.</summary>
    private int offered;

    public override void SetValues(int essence, int gold, int food, int multiplier, int favor)
    {
        offered = food;
        essenceAmmount?.Text = $"+{food}";
    }

    public override void ShowAnim() =>
        Object.TweenLocalPosition(Axis.Y, ShownY, 1).Eased(Ease.OutBack).Delayed(0.7f).Unscaled();

    public override void Hide()
    {
        offered = 0;
        Object.TweenLocalPosition(Axis.Y, HiddenY, 0.6f).Eased(Ease.InBack).Unscaled();
    }

    protected override void OnUpdate()
    {
        if (offered > 0 && CurrencyManager.Instance.FreeFoodStock < offered)
            Withdraw();
    }

    private void Withdraw()
    {
        videoButton.Interactable = false;
        Object.CancelTweens();
        Hide();
    }
}
