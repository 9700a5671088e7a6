namespace Sondral.Playtest;

/// <summary>A crowd that the defences cannot thin, so that it stays the same size while it is measured.</summary>
public sealed class BattleBenchmark : Benchmark
{
    private const int Wave = 200;
    private const float Toughness = 400;
    private const int Frames = 300;

    public override string Summary => "100 and then 200 enemies against all the towers and four heroes";

    public override void Prepare(GameHost game) =>
        game.Prepare(save =>
            save.PastTutorials().WavesWon(Wave - 1).PlayerLevel(60).Garrison(60).FourDefenders(60).SideTowers(60)
        );

    public override void Play(Player player)
    {
        player.MustAgreeWithServer = false;
        player.EnterBattlefield();
        var reinforce = StartHeldWave(player);
        int collections = GC.CollectionCount(2);

        foreach (int crowd in (int[])[100, 200])
        {
            reinforce(crowd);
            player.Wait(16);
            MeasureFrames(player, $"{player.Attackers.Count()} enemies", Frames);
            player.Shot($"{crowd}");
        }
        Console.WriteLine($"  generation 2 collections during the wave: {GC.CollectionCount(2) - collections}");
    }

    /// <summary>Starts the next wave with its own squads held back.</summary>
    /// <returns>What brings the crowd up to a number of enemies that the defences cannot thin.</returns>
    internal static Action<int> StartHeldWave(Player player)
    {
        var wave = WaveGameManager.nextWave!;
        var pool = wave.Squads.Where(squad => !squad.isBoss && squad.Path != Battlefield.SeaLane).ToList();
        (wave.Squads, wave.WaveTime) = ([], float.MaxValue);
        // A player has seen the field before the wave, and the frame after the one that first shows a scene settles
        // the memory that loading it left.
        player.PlayFrame(player.Viewer.Draw);
        player.PlayFrame(player.Viewer.Draw);
        player.StartWave();
        var faction = new Faction(wave.FactionId);
        return crowd => Reinforce(player, pool, faction, crowd);
    }

    private static void Reinforce(Player player, List<SquadModel> pool, Faction faction, int crowd)
    {
        var factory = player.Battle.Object.Require<SquadFactory>();
        for (int next = 0; player.Attackers.Count() < crowd; next++)
        {
            var squad = factory.InstantiateEnemySquad(pool[next % pool.Count], faction, player.Battle);
            player.Battle.Squads.Add(squad);
            player.Wait(0.9f);
            foreach (var stats in squad.Units.Select(unit => unit.combatUnit))
            {
                stats.stats.unitStats.Health = (int)(stats.MaxHealth * Toughness);
                stats.stats.unitStats.Attack = 1;
                stats.HealUnitFull();
            }
        }
    }
}
