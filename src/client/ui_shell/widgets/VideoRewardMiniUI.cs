namespace Sondral.Client;

/// <summary>A video offer that shows only its multiplier.</summary>
public sealed class VideoRewardMiniUI : VideoRewardUI
{
    public required Label multiplierText;

    public override void SetValues(int essence, int gold, int food, int multiplier, int favor) =>
        multiplierText.Text = $"x{multiplier}";
}
