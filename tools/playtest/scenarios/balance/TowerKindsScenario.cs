namespace Sondral.Playtest;

/// <summary>
/// Puts each kind on the three slots where all lanes have joined, among the same other towers and without heroes, and
/// measures how much of a wave falls before the wall does. What is left of the wall after a victory counts on top.
/// </summary>
public sealed class TowerKindsScenario : Scenario
{
    /// <summary>At its best, a kind must add this share of what the best kind adds to empty slots.</summary>
    private const float LeastWorth = 0.6f;

    private static readonly int[] TrialSlots = [10, 1, 3];

    private static readonly TowerType[] Specialised =
    [
        TowerType.doubleShot,
        TowerType.fireTower,
        TowerType.berserkers,
        TowerType.shieldmen,
        TowerType.harpoon,
        TowerType.sniper,
        TowerType.barrage,
        TowerType.slowdown,
    ];

    public override string Summary => "measures every kind of tower against waves of different make";

    public override bool IsLong => true;

    public override void Prepare(GameHost game) =>
        game.Prepare(save => save.PastTutorials().PlayerLevel(60).Disarmed());

    public override void Play(Player player)
    {
        player.EnterBattlefield();
        string[] faults =
        [
            .. Compare(player, TowerBuildUI.towerTypes, [27, 33, 39, 46, 56, 68]),
            .. Compare(player, Specialised, [112, 123, 131, 148, 167, 188]),
        ];
        player.Expect(faults.Length == 0, $"every kind to have its place, but {string.Join(", ", faults)}");
    }

    private static List<string> Compare(Player player, TowerType[] kinds, int[] waves)
    {
        Console.WriteLine($"  wave{"none", 12}{string.Concat(kinds.Select(kind => $"{kind, 12}"))}");
        var worths = waves.Select(wave => Worths(player, kinds, wave)).ToList();
        Console.WriteLine(
            $"  mean worth      {string.Concat(kinds.Select((_, index) => $"{worths.Average(row => row[index]), 12:0%}"))}"
        );
        var faults = new List<string>();
        foreach (var (index, kind) in kinds.Index())
        {
            if (worths.All(row => row[index] < LeastWorth))
                faults.Add($"{kind} is useless");
            if (worths.All(row => row[index] >= 1))
                faults.Add($"{kind} is always best");
        }
        return faults;
    }

    /// <summary>What each kind adds to empty slots, as a share of what the best adds.</summary>
    private static float[] Worths(Player player, TowerType[] kinds, int wave)
    {
        float bare = Score(player, wave, null);
        float[] scores = [.. kinds.Select(kind => Score(player, wave, kind))];
        Console.WriteLine($"  {wave, 4}{string.Concat(scores.Prepend(bare).Select(score => $"{score, 12:0.00}"))}");
        return [.. scores.Select(score => (score - bare) / (scores.Max() - bare))];
    }

    private static float Score(Player player, int wave, TowerType? kind)
    {
        int level = Garrisons.SteadyLevel(wave) * 5 / 6;
        player.SkipToWave(
            wave,
            save =>
            {
                save.Disarmed().Garrison(level, Garrisons.OpenSlots(wave - 1).Except(TrialSlots));
                if (kind is { } type)
                    Array.ForEach(TrialSlots, slot => save.Tower(slot, type, level));
            }
        );
        var model = player.StartWave();
        var report = player.FightToTheEnd();
        float score = report.isVictory
            ? 1 + player.Battle.WaveWall.combatUnit.HealthPercent
            : (float)report.unitsKilled.Count / model.Squads.Sum(SizeOf);
        player.LeaveResult();
        return score;
    }

    private static int SizeOf(SquadModel squad)
    {
        var row = DataManager.GetTable(DataMap.TN_SQUAD).RequireRow(squad.SquadId);
        return Enumerable
            .Range(DataMap.SQUAD.ENEMY_0, DataMap.SQUAD.COST - DataMap.SQUAD.ENEMY_0)
            .Count(column => !string.IsNullOrEmpty(row.GetValue(column)));
    }
}
