namespace Sondral;

/// <summary>The windows and counts that <see cref="VideoRewardsUtils"/> limits.</summary>
public sealed class VideoRewardProgress
{
    public long DailyVideoTimeStamp { get; set; }
    public int DailyVideoCount { get; set; }
    public long TemporaryVideoTimeStamp { get; set; }
    public int TemporaryVideoCount { get; set; }
    public long RaidVideoTimeStamp { get; set; }
}
