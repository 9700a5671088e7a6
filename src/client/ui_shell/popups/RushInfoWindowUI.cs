/*
 * Builds the text of the reading window from limits looked up in VideoRewardsUtils when the window
 * starts, so an open window does not follow later changes.
 */
namespace Sondral.Client;

/// <summary>Explains the rules of rushing by video, with the figures now in force.</summary>
public sealed class RushInfoWindowUI : ReadingWindow
{
    protected override (string, string) Compose(VantorLocalization texts)
    {
        int perDay = VideoRewardsUtils.Variable(VideoRewardsUtils.DAILY_RUSHES_AVAILABLES);
        int perInterval = VideoRewardsUtils.Variable(VideoRewardsUtils.INTERVAL_RUSHES_AVAILABLES);
        // Whole division drops the remainder: 7200 gives 2 hours and 5400 gives 1. The threshold
        // below is cut the same way, so 90 reads as 1 min.
        int hours = VideoRewardsUtils.Variable(VideoRewardsUtils.INTERVAL_RUSH) / 3600;
        string threshold = $"{VideoRewardsUtils.Variable(VideoRewardsUtils.THRESHOLD) / 60} min";
        string[] paragraphs =
        [
            texts.GetText("ads_skip_1", perDay),
            texts.GetText("ads_skip_2", perInterval, hours),
            texts.GetText("ads_skip_3", threshold),
            texts.GetText("ads_skip_4", threshold, MathF.Round(VideoRewardsUtils.ShareRewarded * 100, 2)),
            texts.GetText("ads_skip_5", threshold, threshold),
        ];
        return (texts.GetText("ads_skip_title"), string.Join("\n\n", paragraphs));
    }
}
