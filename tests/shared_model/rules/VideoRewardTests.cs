/*
 * Checks how much time a video takes off and how long a player waits for the next one. Times are
 * passed in as seconds, and the limits come from the table in the constructor.
 */
namespace Sondral.Model.Tests;

public sealed class VideoRewardTests : ModelTest
{
    /// <summary>
    /// A whole number of days, so offsets from it fall on a known side of the day's change.
    /// </summary>
    private const long Midnight = 20_000 * 86_400L;

    public VideoRewardTests() =>
        UseTables(
            "video_rewards_vars\nDailyRushesAvailables|5\nInterval_Rush|600\nTimeRewarded|0.25\nVideoRush_threshold|60"
        );

    [Theory]
    [InlineData(50, 50)]
    [InlineData(100, 60)]
    [InlineData(1000, 250)]
    [InlineData(1001, 251)]
    public void AVideoTakesOffAShareButNoLessThanTheThreshold(int remaining, int rewarded) =>
        Assert.Equal(rewarded, VideoRewardsUtils.GetTimeRewarded(remaining));

    [Fact]
    public void BothWindowsIncludeTheirLastSecond()
    {
        Assert.True(VideoRewardsUtils.IsInDailyInterval(Midnight - 5000, Midnight - 1));
        Assert.False(VideoRewardsUtils.IsInDailyInterval(Midnight - 1, Midnight));
        // A stamp of 0 is never within the day, even when the time is 0 too.
        Assert.False(VideoRewardsUtils.IsInDailyInterval(0, 0));
        Assert.True(VideoRewardsUtils.IsInTemporaryInterval(1000, 1600));
        Assert.False(VideoRewardsUtils.IsInTemporaryInterval(1000, 1601));
    }

    /// <summary>
    /// Below the limit of 5 the wait is what remains of 600 seconds, but no longer than the day:
    /// 99, not 500.
    /// </summary>
    [Theory]
    [InlineData(4, -5000, -4900, 500)]
    [InlineData(5, -5000, -4900, 4899)]
    [InlineData(4, -200, -100, 99)]
    [InlineData(5, -200, 100, 0)]
    public void TheWaitEndsWithTheShortWindowOrTheDay(int watched, int stamp, int now, long wait) =>
        Assert.Equal(
            wait,
            VideoRewardsUtils.GetVideoRemainingTime(watched, Midnight + stamp, Midnight + stamp, Midnight + now)
        );
}
