namespace Sondral.Client;

/// <summary>The offer of food for a video, which slides down from the top of the world map's HUD.</summary>
public sealed class VideoRewardRaidUI : VideoRewardUI
{
    public const float ShownY = 50;
    public const float HiddenY = 150;

    public override void SetValues(int essence, int gold, int food, int multiplier, int favor) =>
        essenceAmmount?.Text = $"+{food}";

    public override void ShowAnim() =>
        Object.TweenLocalPosition(Axis.Y, ShownY, 1).Eased(Ease.OutBack).Delayed(0.7f).Unscaled();

    public override void Hide() => Object.TweenLocalPosition(Axis.Y, HiddenY, 0.6f).Eased(Ease.InBack).Unscaled();
}
