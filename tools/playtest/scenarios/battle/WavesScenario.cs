/*
 * Fights the same waves twice over: Play with a garrison that has to win each, and the restart
 * with only a wall, which has to lose each. Both skip to a wave with defences of the level that
 * LevelFor gives, start it, and wait for the boss. Finish then fights it out, prints the report
 * and leaves the result, so that the next wave can be set up.
 */
namespace Sondral.Playtest;

public sealed class WavesScenario : Scenario
{
    /// <summary>How many levels the defences are ahead of a steady player's.</summary>
    private const int Lead = 10;

    public override string Summary => "fights every tenth wave, and so every boss, with strong defences and with none";

    public override IEnumerable<Restart> Restarts => [new(PlayDefenceless)];

    /// <summary>
    /// The division drops the remainder, so a last wave of 105 would give 10, 20 and so on up to
    /// 100.
    /// </summary>
    private static IEnumerable<int> Waves => Enumerable.Range(1, WaveGameManager.MAX_WAVE_ID / 10).Select(n => n * 10);

    public override void Prepare(GameHost game) =>
        game.Prepare(save => save.PastTutorials().PlayerLevel(60).FourDefenders(70));

    public override void Play(Player player)
    {
        player.EnterBattlefield();
        // A boss met twice counts once, so the check at the end asks for as many different bosses
        // as the table has entries.
        var bosses = new HashSet<string>();
        foreach (int wave in Waves)
        {
            player.SkipToWave(wave, save => save.Garrison(LevelFor(wave)));
            player.StartWave();
            player.FightUntil(() => player.Attackers.Any(enemy => enemy is Boss));
            // Single throws if two bosses are on the field together.
            bosses.Add(player.Attackers.OfType<Boss>().Single().BossId);
            player.Expect(Finish(player).isVictory, $"wave {wave} to be won");
        }
        player.ExpectEqual(DataManager.GetTable(DataMap.TN_BOSS).values.Length, bosses.Count);
    }

    private static void PlayDefenceless(Player player)
    {
        player.Game.Prepare(save => save.Disarmed());
        player.EnterBattlefield();
        foreach (int wave in Waves)
        {
            player.SkipToWave(wave, save => save.Wall(LevelFor(wave)));
            player.StartWave();
            ShoreUpWallUntilTheBossStrikesIt(player);
            player.Expect(!Finish(player).isVictory, $"wave {wave} to be lost");
        }
    }

    /// <summary>The boss comes last, and a wall without defenders would have fallen long before.</summary>
    private static void ShoreUpWallUntilTheBossStrikesIt(Player player)
    {
        var wall = player.Battle.WaveWall.combatUnit;
        player.FightUntil(HasStruck);

        // The condition also acts: each check heals the wall. Once the presented boss has the wall
        // as its target the checks end, and with them the healing, so the wave can be lost.
        bool HasStruck()
        {
            wall.HealUnitFull();
            return player.Attackers.Any(enemy => enemy is Boss { BossPresented: true, AttackTarget: Wall });
        }
    }

    /// <summary>
    /// In whole numbers, wave 10 gives 3 + 10 = 13 and wave 100 gives 40; the cap of 100 is reached
    /// at wave 300.
    /// </summary>
    private static int LevelFor(int wave) => Math.Min(100, wave * 3 / 10 + Lead);

    private static WaveReport Finish(Player player)
    {
        var report = player.FightToTheEnd();
        Console.WriteLine($"  {player.Describe(report)}");
        player.LeaveResult();
        return report;
    }
}
