namespace Sondral.TableGen;

/// <summary>The 300 waves: ten that teach, squad by squad, and then pools for the server to draw from.</summary>
public static class Waves
{
    private const int Last = 300;
    private const int BossInterval = 10;
    private const int ShipLane = 4;
    private const int PoolSize = 4;

    private const string Columns =
        "ID SQUAD_0 SQUAD_1 SQUAD_2 SQUAD_3 SQUAD_4 SQUAD_5 SQUAD_6 SQUAD_7 "
        + "SQUAD_FILL PATHS BOSS BOSS_PATH ESSENCE_DROP MAP_DROP DIFFICULTY BUDGET SPACING";

    /// <summary>The first must fall to one new archer tower; the second lasts long enough to try out a hero.</summary>
    private static readonly string[] Lessons =
    [
        "scout scout pair pair",
        "pair scout pair pair scout",
        "pair pair raiders pair",
        "pair skirmishers raiders skirmishers raiders",
        "runners raiders runners skirmishers raiders runners pair",
        "raiders bowmen runners raiders bowmen",
        "skirmishers bear_shirts raiders runners bear_shirts skirmishers",
        "raiders runners bear_shirts bowmen pair bear_shirts",
        "giant_and_friend raiders bowmen runners bear_shirts giant_and_friend runners skirmishers",
        "raiders skirmishers runners bear_shirts giant_and_friend raiders bowmen",
    ];

    /// <summary>
    /// The wave that opens each lane. The second starting point waits for wave 12: the player may move towers by
    /// then, and wave 11's lesson on scouting points at the first.
    /// </summary>
    private static readonly int[] LaneOpenings = [1, 5, 12, 16, 18, 35];

    /// <summary>From the nearest shores to the farthest. After the last, the eleven strongest come again.</summary>
    private static readonly string[] BossFactions =
    [
        "norse",
        "svealand",
        "gotaland",
        "gotland",
        "scanian",
        "zealand",
        "jutland",
        "livonia",
        "pomerania",
        "saxony",
        "lorraine",
        "frankia",
        "brittany",
        "wessex",
        "mercia",
        "northumbria",
        "scotland",
        "wales",
        "ireland",
    ];

    public static IEnumerable<Sheet> Sheets()
    {
        var tutorial = Sheet.Table(DataMap.TN_WAVES_TUTO_CONFIG, Columns);
        var standard = Sheet.Table(DataMap.TN_WAVES_STAND_CONFIG, Columns);
        for (var wave = 1; wave <= Lessons.Length; wave++)
            tutorial.Add(Lesson(wave));
        for (var wave = Lessons.Length + 1; wave <= Last; wave++)
            standard.Add(Standard(wave));
        return [Sheet.Table(DataMap.TN_WAVES_BASE_CONFIG, Columns), tutorial, standard];
    }

    private static object[] Lesson(int wave)
    {
        var squads = Lessons[wave - 1].Split(' ').Select(name => $"sq_{name}").ToArray();
        return Row(wave, squads, pool: [], budget: 0, squads.Length);
    }

    /// <summary>A squad that is new leads its wave, so that the player is sure to meet it.</summary>
    private static object[] Standard(int wave)
    {
        var pool = Pool(wave);
        var leader = Squads.All.FirstOrDefault(squad => squad.FirstWave == wave) ?? pool[0];
        var meanCost = pool.Average(squad => squad.Cost);
        // The server draws until the budget is spent, and so overshoots by half a squad on average.
        var fill = WaveCurve.Budget(wave) - leader.Cost;
        return Row(wave, [leader.Id], pool, Round.Whole(fill - meanCost / 2), 1 + fill / meanCost);
    }

    /// <summary>
    /// A few of the latest dozen squads, chosen differently each wave so that each has a face of its own.
    /// </summary>
    private static Squad[] Pool(int wave)
    {
        var latest = Squads.All.Where(squad => squad.FirstWave <= wave && squad.Units.Length > 1).TakeLast(12);
        return [.. latest.OrderBy(squad => Scramble(wave, squad.FirstWave)).Take(PoolSize)];
    }

    private static object[] Row(int wave, string[] squads, Squad[] pool, int budget, double squadCount)
    {
        var lanes = Lanes(wave);
        var hasBoss = wave % BossInterval == 0;
        return
        [
            wave,
            .. Squads.Padded(squads),
            string.Join(';', pool.Select(squad => squad.Id)),
            string.Join(';', lanes),
            hasBoss ? Boss(wave) : "",
            hasBoss ? BossLane(wave, lanes) : 0,
            WaveCurve.Essence(wave),
            "",
            Math.Round(WaveCurve.Difficulty(wave), 2),
            budget,
            Math.Round(WaveCurve.Seconds(wave) / (squadCount - 1), 1),
        ];
    }

    /// <summary>Every open lane but one, which rests; a lane that has just opened never does.</summary>
    private static int[] Lanes(int wave)
    {
        var open = Enumerable.Range(0, LaneOpenings.Length).Where(lane => LaneOpenings[lane] <= wave).ToArray();
        var resting = open[Scramble(wave, 0) % open.Length];
        return open.Length <= 3 || LaneOpenings[resting] == wave ? open : [.. open.Where(lane => lane != resting)];
    }

    private static string Boss(int wave)
    {
        var (number, all) = (wave / BossInterval - 1, Last / BossInterval);
        return $"boss_{BossFactions[number < BossFactions.Length ? number : number - (all - BossFactions.Length)]}";
    }

    /// <summary>Every third boss comes by ship.</summary>
    private static int BossLane(int wave, int[] lanes)
    {
        var land = lanes.Where(lane => lane != ShipLane).ToArray();
        return wave % (3 * BossInterval) == 0 ? ShipLane : land[Scramble(wave, 1) % land.Length];
    }

    /// <summary>A fixed stand-in for chance, so that the output is the same on every runtime.</summary>
    private static uint Scramble(int wave, int salt)
    {
        var bits = unchecked((uint)(wave * 1009 + salt) * 2654435761);
        bits = unchecked((bits ^ (bits >> 15)) * 2246822519);
        return bits ^ (bits >> 13);
    }
}
