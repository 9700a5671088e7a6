using Config = Sondral.DataMap.WAVES_BASE_CONFIG;

namespace Sondral.Server;

/// <summary>
/// Turns a wave's row into squads. The plan depends only on the player's seed and wins, so a preview or a retry shows
/// the same wave, while the last wave, which repeats for ever, keeps varying.
/// </summary>
internal static class WavePlanner
{
    public const int LastWave = WaveResults.LastWave;

    private const string BossSquad = "sq_boss";
    private const string PlayerFaction = "player";
    private const float FirstSpawnSeconds = 1;

    public static WaveModel Plan(int seed, int wins)
    {
        // Seeds that lie close together start with related numbers, so the wins are spread out first.
        var random = new Random(seed ^ unchecked(wins * 1_640_531_527));
        var number = WaveResults.NumberAfter(wins);
        var tutorial = Tables.Find(DataMap.TN_WAVES_TUTO_CONFIG, $"{number}");
        var row = tutorial ?? Tables.Row(DataMap.TN_WAVES_STAND_CONFIG, $"{number}");
        var boss = Tables.Find(DataMap.TN_BOSS, row.GetValue(Config.BOSS));

        var squads = Troops(row, random);
        if (boss != null)
            squads.Add(
                new SquadModel
                {
                    SquadId = BossSquad,
                    Path = row.GetInt(Config.BOSS_PATH),
                    isBoss = true,
                }
            );
        for (var i = 0; i < squads.Count; i++)
        {
            squads[i].Time = FirstSpawnSeconds + i * row.GetFloat(Config.SPACING);
            squads[i].Difficulty = row.GetFloat(Config.DIFFICULTY);
        }

        return new WaveModel(number)
        {
            FactionId = boss?.GetValue(DataMap.BOSS.FACTION_ID) ?? AnyEnemyFaction(random),
            WaveTime = squads[^1].Time + 1,
            Squads = squads,
            WaveType = tutorial is null ? WaveType.Standard : WaveType.Tutorial,
        };
    }

    /// <summary>All squads but the boss. They take the lanes in turn and share the essence.</summary>
    private static List<SquadModel> Troops(DataRow row, Random random)
    {
        var ids = row.values[Config.SQUAD_0..(Config.SQUAD_7 + 1)]
            .Where(id => id != "")
            .Concat(Fill(row, random))
            .ToArray();
        var lanes = row.GetList(Config.PATHS);
        var (share, rest) = Math.DivRem(row.GetInt(Config.ESSENCE_DROP), ids.Length);
        return
        [
            .. ids.Select(
                (id, i) =>
                    new SquadModel
                    {
                        SquadId = id,
                        Cost = CostOf(id),
                        Path = int.Parse(lanes[i % lanes.Length]),
                        EssenceDrop = share + (i < rest ? 1 : 0),
                    }
            ),
        ];
    }

    private static IEnumerable<string> Fill(DataRow row, Random random)
    {
        var pool = row.GetList(Config.SQUAD_FILL);
        var budget = row.GetInt(Config.BUDGET);
        while (pool.Length > 0 && budget > 0)
        {
            var id = random.Pick(pool);
            budget -= Math.Max(1, CostOf(id));
            yield return id;
        }
    }

    private static int CostOf(string squadId) => Tables.Row(DataMap.TN_SQUAD, squadId).GetInt(DataMap.SQUAD.COST);

    private static string AnyEnemyFaction(Random random) =>
        random.Pick([.. Tables.All(DataMap.TN_FACTION).Select(Tables.Id).Where(id => id != PlayerFaction)]);
}
