namespace Sondral;

/// <summary>
/// The limits on videos that shorten a timer. They count in two windows at once: the UTC day, and a shorter window
/// that opens with its first video. Times are Unix seconds of the server clock.
/// </summary>
public static class VideoRewardsUtils
{
    public const string DAILY_RUSHES_AVAILABLES = "DailyRushesAvailables";
    public const string INTERVAL_RUSH = "Interval_Rush";
    public const string INTERVAL_RUSHES_AVAILABLES = "Interval_Rushes_Availables";
    public const string TIME_REWARDED = "TimeRewarded";
    public const string THRESHOLD = "VideoRush_threshold";

    private static DataTable Variables => DataManager.GetTable(DataMap.TN_VIDEO_REWARDS_VARS);

    public static bool IsInDailyInterval(long dailyTimeStamp, long nowUtc) =>
        dailyTimeStamp > 0 && TimeUtils.StartOfDay(dailyTimeStamp) == TimeUtils.StartOfDay(nowUtc);

    public static bool IsInTemporaryInterval(long temporaryTimeStamp, long nowUtc) =>
        temporaryTimeStamp <= nowUtc && nowUtc <= temporaryTimeStamp + Variable(INTERVAL_RUSH);

    public static bool IsThereEnoughDailyVideos(int dailyCount) => dailyCount < Variable(DAILY_RUSHES_AVAILABLES);

    public static bool IsThereEnoughTemporaryVideos(int temporaryCount) =>
        temporaryCount < Variable(INTERVAL_RUSHES_AVAILABLES);

    /// <summary>The food that a video gives before a raid.</summary>
    public static int FoodReward => Variable("Raids_FoodAmountReward");

    /// <summary>A video for food is offered only while the stores can take all that it gives.</summary>
    public static bool HasRoomForFoodReward(int freeStock) => freeStock >= FoodReward;

    /// <summary>How many times over a video pays what a small city yielded.</summary>
    public static int SmallCitiesMultiplier =>
        DataManager.GetTable(DataMap.TN_VIDEO_REWARDS_MULTIPLIERS).GetInt("Win_SmallCities_RewardsMultiplier", 1);

    /// <summary>A video for food is offered again once the hours of its reset have passed since the last.</summary>
    public static bool IsFoodVideoDue(long lastVideo, long nowUtc) =>
        lastVideo < nowUtc - Variable("FoodResetTime") * TimeUtils.SecondsPerHour;

    /// <summary>Counts a watched video in both windows, opening those that have closed.</summary>
    public static void CountVideo(VideoRewardProgress videos, long nowUtc)
    {
        var isNewDay = !IsInDailyInterval(videos.DailyVideoTimeStamp, nowUtc);
        if (isNewDay)
            (videos.DailyVideoTimeStamp, videos.DailyVideoCount) = (nowUtc, 0);
        if (isNewDay || !IsInTemporaryInterval(videos.TemporaryVideoTimeStamp, nowUtc))
            (videos.TemporaryVideoTimeStamp, videos.TemporaryVideoCount) = (nowUtc, 0);
        videos.DailyVideoCount++;
        videos.TemporaryVideoCount++;
    }

    /// <summary>The seconds that one video takes off: a share of the rest, but no less than the threshold.</summary>
    public static int GetTimeRewarded(int remainingTime)
    {
        var threshold = Variable(THRESHOLD);
        if (remainingTime <= threshold)
            return remainingTime;
        return Math.Max(threshold, (int)MathF.Ceiling(ShareRewarded * remainingTime));
    }

    /// <summary>The seconds until the next video may be watched.</summary>
    public static long GetVideoRemainingTime(
        int countVideoRushes,
        long temporaryTimeStamp,
        long dailyTimeStamp,
        long nowUtc
    )
    {
        var untilDayEnds = (long)(TimeUtils.EndOfDay(dailyTimeStamp) - TimeUtils.LongToDateTime(nowUtc)).TotalSeconds;
        var untilWindowCloses = temporaryTimeStamp + Variable(INTERVAL_RUSH) - nowUtc;
        var wait = IsThereEnoughDailyVideos(countVideoRushes)
            ? Math.Min(untilWindowCloses, untilDayEnds)
            : untilDayEnds;
        return Math.Max(0, wait);
    }

    public static float ShareRewarded => Variables.GetFloat(TIME_REWARDED, DataMap.VIDEO_REWARDS_VARS.VALUE);

    public static int Variable(string name) => Variables.GetInt(name, DataMap.VIDEO_REWARDS_VARS.VALUE);
}
