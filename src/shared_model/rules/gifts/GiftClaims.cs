namespace Sondral;

/// <summary>
/// Which gift of a campaign can be claimed. A war's gift needs its favour, which is not spent; a daily round gives its
/// gifts in order, one on each UTC date. A date counts only once the clock has passed it: a clock set back finds the
/// last claim dated later than now, and that is no new day.
/// </summary>
public static class GiftClaims
{
    private const long SecondsPerDay = 86400;

    public static bool IsClaimed(DailyGiftCampaignProgress progress, int checkingsNeeded) =>
        progress.Claims.Exists(claim => claim.CheckingsNeeded == checkingsNeeded);

    public static bool HasFavorFor(int favor, DailyGift gift) => favor >= gift.CheckingsNeeded;

    /// <summary>Whether the last claim fell on the date of <paramref name="now"/>, or on a later one.</summary>
    public static bool ClaimedToday(DailyGiftCampaignProgress? progress, long now) =>
        progress?.Claims is [.., var last] && DayOf(last.ClaimDate) >= DayOf(now);

    /// <summary>The round's first gift that is not claimed yet; null once all are.</summary>
    public static DailyGift? NextInRound(IEnumerable<DailyGift> gifts, DailyGiftCampaignProgress progress) =>
        gifts.FirstOrDefault(gift => !IsClaimed(progress, gift.CheckingsNeeded));

    /// <summary>Why the gift numbered <paramref name="checkingsNeeded"/> cannot be claimed now, or null if it can.</summary>
    public static string? Refusal(
        DailyGiftEventType kind,
        IReadOnlyList<DailyGift> gifts,
        DailyGiftCampaignProgress progress,
        int checkingsNeeded,
        int favor,
        long now
    )
    {
        var gift = gifts.FirstOrDefault(gift => gift.CheckingsNeeded == checkingsNeeded);
        if (gift is null || IsClaimed(progress, checkingsNeeded))
            return "no such gift is left";
        if (kind == DailyGiftEventType.WarDeclaration)
            return HasFavorFor(favor, gift) ? null : "not enough favour";
        if (gift != NextInRound(gifts, progress))
            return "an earlier gift comes first";
        return ClaimedToday(progress, now) ? "today's gift is already claimed" : null;
    }

    /// <summary>A round starts over once its last gift is claimed, or when a whole UTC date passed without a claim.</summary>
    public static bool RoundIsOver(DailyGiftCampaignProgress progress, int giftCount, long now) =>
        progress.Claims is [.., var last]
        && (progress.Claims.Count == giftCount || DayOf(now) - DayOf(last.ClaimDate) >= 2);

    private static long DayOf(long time) => time / SecondsPerDay;
}
