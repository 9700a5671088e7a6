/*
 * Checks the daily limit on videos that rush an upgrade. Prepare leaves one video for today, Play
 * spends it on the quarry, and the first restart finds the button still refused. The second
 * restart, 15 hours on, watches one more. The restarts build on the upgrade that Play started, so
 * the order matters.
 */
namespace Sondral.Playtest;

public sealed class VideoLimitScenario : Scenario
{
    public override string Summary => "The day's last video rush, and the first of the next day";

    public override IEnumerable<Restart> Restarts =>
        [new(player => ExpectNoVideo(player, OpenQuarry(player))), new(WatchAgain) { Away = TimeSpan.FromHours(15) }];

    /// <summary>
    /// The count starts one below the limit: with a limit of 5 it would be 4, and a single video
    /// uses up the day. The timestamp is the present, so that the count belongs to today.
    /// </summary>
    public override void Prepare(GameHost game) =>
        game.Prepare(save =>
            save.PastTutorials()
                .PlayerLevel(60)
                .Rich(1_000_000)
                .Building(BuildingUtils.QuarryAId, 12)
                .With(stored =>
                    stored.Progress.VideoReward = new VideoRewardProgress
                    {
                        DailyVideoCount = VideoRewardsUtils.Variable("DailyRushesAvailables") - 1,
                        DailyVideoTimeStamp = App.Calendar.GetUtcNow().ToUnixTimeSeconds(),
                    }
                )
        );

    public override void Play(Player player)
    {
        var panel = OpenQuarry(player);
        player.Click(panel.startButton);
        player.WatchVideo(panel);
        ExpectNoVideo(player, panel);
    }

    private static JobUI OpenQuarry(Player player)
    {
        player.EnterTown();
        player.PointOn(player.Hud.buildButton.Object);
        return player.Open(player.Building(BuildingUtils.QuarryAId)).Object.Require<BuildingUpgradeRushUI>();
    }

    private static void ExpectNoVideo(Player player, JobUI panel)
    {
        player.Wait(4);
        var button = panel.rushVideoRewardButton.videoRushButton;
        player.Expect(button.Object.ActiveInHierarchy && !button.Interactable, "no more videos today");
    }

    private static void WatchAgain(Player player)
    {
        player.EnterTown();
        // Ends the upgrade begun in Play, so that a new one can be started.
        player.Finish(player.Building(BuildingUtils.QuarryAId));
        var panel = OpenQuarry(player);
        player.Click(panel.startButton);
        player.Click(panel.rushVideoRewardButton.videoRushButton);
        // A count of 1, rather than one above the limit, shows that counting began again.
        player.WaitUntil(() => player.Save.Progress.VideoReward.DailyVideoCount == 1, 20);
    }
}
