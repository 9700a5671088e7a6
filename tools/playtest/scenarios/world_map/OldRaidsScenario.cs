/*
 * Puts a raid under way into the save and follows what the game makes of it at startup. Play goes
 * through the windows in the order they appear: a first notification, the notice about raiders,
 * then the rewards. The town's HUD must come back after them, with no chest left to open.
 */
namespace Sondral.Playtest;

/// <summary>No control starts a raid that the map has not seen, so the save is given one.</summary>
public sealed class OldRaidsScenario : Scenario
{
    public override string Summary => "Raids from before the map are claimed, and an answer without a chest opens none";

    public override void Prepare(GameHost game)
    {
        game.Prepare(save =>
            save.PastTutorials()
                .With(stored =>
                    stored.Progress.RaidsProgress.Add(
                        new RaidProgress
                        {
                            CityDataId = Township.All[0].Id,
                            AssignedHeroes = [],
                            State = InvasionState.going,
                        }
                    )
                )
        );
        // The mark that the notice was shown lies in the settings and not in the save, so a mark
        // from an earlier run would keep the notice away.
        Settings.Delete(MainUIManager.MapNoticeShownKey);
    }

    public override void Play(Player player)
    {
        player.EnterGame();
        player.Click(player.Find<StartupNotificationUI>().tapToContinue);
        // The window before it is of the same type, so the text decides which one is meant.
        var notice = player.Find<StartupNotificationUI>(window => window.body.Text.Contains("Raiders"));
        player.Shot("old-raids");
        player.Click(notice.tapToContinue);

        player.ShotAndClick("old-raid-rewards", player.Find<RewardsPopUp>().buttonTap, settle: 2);
        player.WaitUntil(() => Stage.Find<RewardsPopUp>() is null);
        player.Wait(1);
        // Checked after a pause, so that a chest opened late would still be seen.
        player.Expect(Stage.Find<ChestInstance>() is null, "no chest to open");
        player.Expect(player.Find<MainUI>().container.Active, "the HUD to be back");
    }
}
