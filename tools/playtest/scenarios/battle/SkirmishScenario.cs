/*
 * Fights one wave after nineteen wins, takes a picture once the boss is presented, and prints a
 * single line of the fallen in the order of the report.
 */
namespace Sondral.Playtest;

/// <summary>The tests play it twice with one seed and once with another, and compare what it prints.</summary>
public sealed class SkirmishScenario : Scenario
{
    public const string Chronicle = "Fallen:";

    public override string Summary => "fights a wave with a boss on foot, and prints who fell when";

    public override void Prepare(GameHost game) =>
        game.Prepare(save =>
            save.PastTutorials().WavesWon(19).PlayerLevel(60).Garrison(4).FourDefenders(8).Obstacle("land_1")
        );

    public override void Play(Player player)
    {
        player.EnterBattlefield();
        player.StartWave();
        player.FightUntil(() => Stage.Find<BossPresentationUI>() is not null);
        player.Wait(1.5f);
        player.Shot("boss");
        var report = player.FightToTheEnd();
        // The prefix marks the line for whoever reads the output. Times are rounded to hundredths,
        // so a smaller drift between two runs would not show.
        Console.WriteLine(
            $"{Chronicle} {string.Join(", ", report.unitsKilled.Select(kill => $"{kill.type} {kill.waveTime:0.00}"))}"
        );
        player.LeaveResult();
    }
}
