namespace Sondral;

/// <summary>A daily-gift campaign that the player takes part in.</summary>
public sealed class LiveCampaign
{
    public string? LiveCampaignId { get; set; }
    public string CampaignId { get; set; } = null!;
    public DailyGiftEventType CampaignType { get; set; }
    public string? GameProgressId { get; set; }
}
