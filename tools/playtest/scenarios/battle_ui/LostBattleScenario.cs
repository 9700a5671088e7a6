/*
 * Loses wave 20 with a wall that cannot hold it, after a look at the scout's report. Scout
 * compares the routes drawn on the field with the squads of the coming wave. Play then sends the
 * hero forward, waits for him to fall and to rise, and lets the wave run to the defeat. The popup
 * must show the essence of the battle, and the wins must stay at 19.
 */
namespace Sondral.Playtest;

public sealed class LostBattleScenario : Scenario
{
    public override string Summary => "Scouts a wave that is far too strong, sees the hero fall and rise, and loses";

    public override void Prepare(GameHost game) => game.Prepare(save => save.PastTutorials().WavesWon(19).Wall(30));

    public override void Play(Player player)
    {
        player.EnterBattlefield();
        Scout(player);
        player.StartWave();
        var (hud, icon) = (player.Find<WavePlayUI>(), player.Find<WaveHeroIcon>());
        player.WaitUntil(() => icon.Hero.InBattle);
        player.Click(ValleyPlan.Waypoints["F"].AtHeight(0));
        player.FightUntil(() => icon.imageDead.Enabled);
        player.Wait(3);
        player.Shot("hero-down");
        player.FightUntil(() => !icon.Hero.IsDead());
        player.FightUntil(() => hud.imageWallsHealth.Fill < 0.5f);
        player.FightToTheEnd();

        var defeat = player.Find<DefeatPopUp>();
        player.ExpectEqual($"{player.Battle.bloodReward}", defeat.essenceReward.rewardText.Text);
        // The clock stops once the defeat has settled; the clicks wait for that.
        player.WaitUntil(() => Clock.Scale == 0);
        player.ClickThrough(defeat, "defeat");
        player.ExpectEqual(19, player.Progress.WinWaveCount);
    }

    private static void Scout(Player player)
    {
        player.Click("Scout");
        var report = player.Find<WaveInfoUI>();
        // Squads on the same path count once, and the order matches that of ShownLanes: paths 4,
        // 0, 1, 0 become 0, 1, 4.
        var lanes = WaveGameManager.nextWave!.Squads.Select(squad => squad.Path).Distinct().Order().ToList();
        player.Expect(ShownLanes().SequenceEqual(lanes), "every lane of the wave to be drawn");
        player.Wait(0.3f);
        player.Shot("scout");

        player.Click(report.enemiesIndicator[0]);
        player.Read(VantorLocalization.Instance.GetUnitTypeName(UnitType.boss));
        // The boss's entry must leave only lanes 0 and 1, and of those just the ones that this
        // wave uses.
        player.Expect(ShownLanes().SequenceEqual(lanes.Where(lane => lane < 2)), "only the lanes from the pass");
        player.Shot("scout-list");
        player.Click(report.enemiesIndicator[2]);
        // Single throws if the third entry shows more than one route, or none.
        player.ExpectEqual(4, ShownLanes().Single());
        // A second click on the same entry closes the list and must bring every lane back.
        player.Click(report.enemiesIndicator[2]);
        player.Expect(!report.panelInfoContainer.Active && ShownLanes().SequenceEqual(lanes), "the list to close");
    }

    /// <summary>
    /// Takes a lane's number from the place of its line among its siblings, so another object put
    /// in front of the routes would shift the numbers.
    /// </summary>
    private static IEnumerable<int> ShownLanes() =>
        Stage
            .FindAll<Line>()
            .Where(line => line.Object.Name == "Route")
            .Select(line => line.Object.SiblingIndex)
            .Order();
}
