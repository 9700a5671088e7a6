/*
 * Fights wave after wave without building until one is lost, then checks that the defeat came
 * neither late nor early.
 */
namespace Sondral.Playtest;

public sealed class IdlerScenario : Scenario
{
    private const int LastChance = 8;

    public override string Summary =>
        "a player who builds nothing after the tutorials loses by wave 8, but not at once";

    public override void Prepare(GameHost game) => game.Prepare(save => save.PastTutorials().Hero("he_c_0", level: 2));

    public override void Play(Player player)
    {
        player.EnterBattlefield();
        WaveReport report;
        do
        {
            // This also bounds the loop: wave 9 fails here as soon as it starts.
            player.Expect(player.StartWave().WaveId <= LastChance, $"a defeat by wave {LastChance}");
            report = player.FightToTheEnd();
            Console.WriteLine($"  {player.Describe(report)}");
            player.LeaveResult();
        } while (report.isVictory);
        // The last report is the lost one.
        player.Expect(report.waveId > 4, "the first waves after the tutorials to be forgiving");
    }
}
