/*
 * Spends the allowance of three rewarded videos on three jobs. The hall's upgrade is finished by
 * one video, while the obstacle and the quarry are only shortened, which ExpectShortened measures
 * on their timers. In between, a saga is left early, and this must not use up a video, or the
 * quarry would have none. The gems are compared from start to end, across all three jobs.
 */
namespace Sondral.Playtest;

public sealed class VideoRushScenario : Scenario
{
    public override string Summary =>
        "Videos shorten a long job and finish a short one, until the allowance is used up";

    public override void Prepare(GameHost game) =>
        game.Prepare(save =>
            save.PastTutorials()
                .PlayerLevel(60)
                .Rich()
                .Building(BuildingUtils.QuarryAId, 12)
                .Building(BuildingUtils.BuilderHutB)
                .Building(BuildingUtils.BuilderHutC)
                .Builders(3)
        );

    public override void Play(Player player)
    {
        player.EnterTown();
        int gems = player.Progress.Resources.gems;
        var hall = player.Building(BuildingUtils.TownHallId);
        // The hall's job is short enough for one video to finish it, so its state is checked and
        // not its timer.
        player.WatchVideo(Upgrade(player, hall));
        player.ExpectEqual(BuildingState.readyLevelingUp, hall.GetBuildingState());
        player.Finish(hall);

        var obstacle = player.Town.TownScenary.Obstacles[20]!;
        player.Visit(obstacle);
        var window = player.Find<TownObstacleInformationUI>();
        player.Click(window.startButton);
        ExpectShortened(player, window, obstacle.Timer!);
        LeaveASagaByTheBackKey(player, window);
        player.CloseCard();

        var quarry = player.Building(BuildingUtils.QuarryAId);
        var panel = Upgrade(player, quarry);
        ExpectShortened(player, panel, quarry.Timer!);
        // The button is also off for a while after each video, so a check made at once would pass
        // even with videos left.
        player.Wait(4);
        player.Shot("allowance-used");
        player.Expect(!panel.rushVideoRewardButton.videoRushButton.Interactable, "no fourth video");
        player.ExpectEqual(gems, player.Progress.Resources.gems);
    }

    private static JobUI Upgrade(Player player, BuildingInstance building)
    {
        var panel = player.Open(building).Object.Require<BuildingUpgradeRushUI>();
        player.Click(panel.startButton);
        return panel;
    }

    /// <summary>The back key ends a saga early, as its close button does, for no reward, and leaves the window that
    /// offered it open.</summary>
    private static void LeaveASagaByTheBackKey(Player player, JobUI panel)
    {
        // The count is compared again at the end, to show that a saga cut short is not charged to
        // the allowance.
        int watched = player.Progress.VideoReward.DailyVideoCount;
        var button = panel.rushVideoRewardButton.videoRushButton;
        player.WaitUntil(() => button.Interactable, what: "the video to be offered again");
        player.Click(button);
        var saga = player.Find<SagaCard>();
        player.WaitFrames(2);
        player.Hit(Key.Escape);
        // The limit of 1 tells the key's work from a saga that merely runs to its end.
        player.WaitUntil(() => !saga.Exists(), limit: 1, what: "the back key to end the saga before its time");
        player.WaitFrames(2);
        player.Expect(panel.Exists(), "the window under the saga to outlast the back key");
        player.ExpectEqual(watched, player.Progress.VideoReward.DailyVideoCount);
    }

    private static void ExpectShortened(Player player, JobUI panel, Client.Timer countdown)
    {
        // Worked out before the video, from the time then left. If 3600 s remain and the reward is
        // 1800 s, 1800 s are expected; the countdown runs on during the video, so 1790 passes and
        // 1780 does not.
        float expected = countdown.Value - VideoRewardsUtils.GetTimeRewarded((int)countdown.Value);
        player.WatchVideo(panel);
        player.Expect(MathF.Abs(countdown.Value - expected) < 15, $"{expected} s to be left, not {countdown.Value}");
    }
}
