namespace Sondral;

/// <summary>The player's progress in one campaign.</summary>
public sealed class DailyGiftCampaignProgress
{
    public string? DailyGiftCampaignProgressId { get; set; }
    public string DailyGiftCampaignId { get; set; } = null!;
    public string? CognitoUserName { get; set; }

    /// <summary>The gifts claimed, oldest first.</summary>
    public List<DailyGiftClaim> Claims { get; set; } = null!;
    public List<DailyGiftProgress> DailyProgresses { get; set; } = null!;
    public long StartTimestamp { get; set; }
    public int CheckinCount { get; set; }
}
