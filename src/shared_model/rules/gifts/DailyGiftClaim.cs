/*
 * Records one claimed gift, which GiftClaims finds again by its number.
 */
namespace Sondral;

public sealed class DailyGiftClaim
{
    public string? DailyGiftClaimId { get; set; }
    public string? DailyGiftCampaignId { get; set; }
    public string? DailyGiftId { get; set; }
    public string? CognitoUserName { get; set; }

    /// <summary>The number of the claimed gift.</summary>
    public int CheckingsNeeded { get; set; }
    /// <summary>
    /// In seconds; GiftClaims divides it by 86400 for the day.
    /// </summary>
    public long ClaimDate { get; set; }
}
