/*
 * Wins waves and then loses them until each streak brings the offer of a video, and takes the
 * offer while the result is still opening. The design table sets the length of the streaks, as a
 * positive number for wins and a negative one for losses. WatchAtOnce checks the payment in both
 * cases. ShowSpoils comes last and opens a raid's popup without any raid.
 */
namespace Sondral.Playtest;

public sealed class ResultsScenario : Scenario
{
    public override string Summary => "Videos that are taken before a result has settled, and the spoils of a raid";

    public override void Prepare(GameHost game) =>
        game.Prepare(save => save.PastTutorials().Tower(10, TowerType.archer, 20).Tower(1, TowerType.archer, 20));

    public override void Play(Player player)
    {
        player.EnterBattlefield();
        // Counts down to 1: a trigger of 3 means two victories clicked through and the video on
        // the third.
        for (int win = Trigger("WinStreak_FirstTrigger"); win > 0; win--)
        {
            player.StartWave();
            player.FightToTheEnd();
            var victory = player.Find<VictoryAnimation>();
            if (win > 1)
                player.ClickThrough(victory);
            else
                WatchAtOnce(player, victory, victory.videoRewardUI, "victory-video");
        }
        // Counts up to -1: a trigger of -2 means one defeat clicked through and the video on the
        // second.
        for (int loss = Trigger("LossStreak_FirstTrigger"); loss < 0; loss++)
        {
            player.StartWave();
            // Ends the wave at once, so that no defeat has to be fought out.
            player.Battle.DEBUG_EndCurrentWave();
            var defeat = player.Find<DefeatPopUp>();
            if (loss < -1)
                player.ClickThrough(defeat);
            else
                WatchAtOnce(player, defeat, defeat.videoRewardUI, "defeat-video");
        }
        ShowSpoils(player);
    }

    private static int Trigger(string name) =>
        DataManager.GetTable(DataMap.TN_VIDEO_REWARDS_TRIGGERS).GetInt(name, DataMap.VIDEO_REWARDS_TRIGGERS.VALUE);

    private static void WatchAtOnce(Player player, PopUp result, VideoRewardUI offer, string shot)
    {
        // Read before the click, as the sum of what the player holds and what the offer shows: 30
        // held and 12 offered make 42 due. The text must be a plain number, or Parse throws.
        int due = player.Progress.Resources.classPoints + int.Parse(offer.essenceAmmount!.Text);
        // The offer is nearly full size here while the clock still runs, which is the short span
        // that this test is after.
        player.WaitUntil(() => offer.Object.LocalScale.X > 0.9f);
        player.Shot(shot);
        player.Expect(Clock.Scale == 1, "the result not to have settled yet");
        player.Click(offer.videoButton.Rect.ScreenBounds.Center);
        player.WaitUntil(() => !result.Exists());

        // A win may also unlock buildings, which have a popup of their own.
        while (!player.Battle.IsOnPreparationPhase())
        {
            // Closes one popup in each round until the battle is back in its preparation phase;
            // with none to close, the loop does not run.
            player.Click(player.Find<RewardsPopUp>().buttonTap);
            player.Wait(0.5f);
        }
        player.ExpectEqual((1f, due), (Clock.Scale, player.Progress.Resources.classPoints));
    }

    /// <summary>The popup alone, with made-up spoils that nobody pays.</summary>
    private static void ShowSpoils(Player player)
    {
        int ends = 0;
        var spoils = new ClaimDirectRaidRewardsResponse
        {
            GoldReward = 12_500,
            WarFavorReward = 40,
            RewardChest = new ChestProgress { Grade = Grade.A },
        };
        // The callback counts how often the popup reports its end, which must be exactly once
        // after the clicks.
        PopUpManager.Instance.CallPopUp("UI/Raid/CNV_RaidVictory", () => ends++, spoils, false, null);
        var popup = player.Find<RaidVictoryPopup>();
        player.Wait(1.3f);
        // No essence is set in the response, so the popup must show 0; the one chest counts as 1.
        player.ExpectEqual(("0", "1"), (popup.essenceReward.rewardText.Text, popup.chestReward.rewardText.Text));
        player.Shot("raid-victory");
        player.ClickThrough(popup);
        player.ExpectEqual(1, ends);
    }
}
