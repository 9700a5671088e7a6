namespace Sondral.Server;

internal static class WaveOperations
{
    /// <summary>What the Seer's Hut tutorial adds to a favour below it, so that the first gift can be claimed.</summary>
    private const int TutorialFavor = 100;

    /// <summary>Every so many wins bring a chest; only the best that applies.</summary>
    private static readonly (int Wins, Grade Grade)[] ChestsByWins =
    [
        (50, Grade.S),
        (25, Grade.A),
        (10, Grade.B),
        (3, Grade.C),
    ];

    public static void Register(Routes routes)
    {
        routes.Query<GetNextWaveRequest>((turn, request) => NextWave(turn, request));
        routes.Command<PostWaveResultRequest>(
            (turn, r) => Report(turn, r.report ?? throw new Refusal("the report is missing"))
        );
        routes.Command<AddWavesStreakRequest>((turn, r) => TakeStreak(turn, r.TotalStreak));
        routes.Command<AddWarFavorRequest>((turn, r) => RaiseFavor(turn, r.TotalFavor));
    }

    /// <summary>For a game that was closed between a win and the announcement of its favour.</summary>
    public static void PayFavorDue(PlayerSave save)
    {
        save.Progress.WarFavor += save.Ledger.FavorDue;
        save.Ledger.FavorDue = 0;
    }

    /// <summary>After the computer's clock was set back, every new report would look older than the last one.</summary>
    public static void ForgetFutureBattle(Turn turn)
    {
        if (turn.Ledger.LastBattle.Started > turn.Now + Session.ClockSlack)
            turn.Ledger.LastBattle = default;
    }

    /// <summary>Whether a wave video's streak is the one that the game showed after the last battle.</summary>
    public static bool IsShownStreak(Turn turn, int streak) =>
        turn.Ledger is { StreakDue: null } ledger && ledger.Streak == streak;

    /// <summary>
    /// Takes the streak that the game shows after a battle, which the battle's end must make of the one before. The game
    /// counts only since its battle scene was loaded.
    /// </summary>
    private static void TakeStreak(Turn turn, int shown)
    {
        var ledger = turn.Ledger;
        var firstWave =
            ledger.StreakDue == null && turn.Progress.WinWaveCount == 0 && ledger.FirstWaveStreakFrom == null;
        int[] possible =
            ledger.StreakDue is { } won ? StreaksAfter(ledger.Streak, won)
            // The first wave is never reported, and its streak comes before the request that tells how it ended.
            : firstWave ? [.. StreaksAfter(ledger.Streak, true), .. StreaksAfter(ledger.Streak, false)]
            : [ledger.Streak];
        Refusal.UnlessPossible(possible.Contains(shown), "the battles played make no such streak");
        if (firstWave)
            ledger.FirstWaveStreakFrom = ledger.Streak;
        (ledger.Streak, ledger.StreakDue) = (shown, null);
        turn.Progress.WavesStreakCount = shown;
    }

    /// <summary>A surrender ends a battle as a defeat does, but leaves a run of defeats as it stands.</summary>
    private static int[] StreaksAfter(int streak, bool won) =>
        won ? [WaveStreak.After(streak, true)] : [WaveStreak.After(streak, false), WaveStreak.AfterSurrender(streak)];

    private static void EndBattle(Turn turn, bool won)
    {
        var ledger = turn.Ledger;
        // A streak that was never sent still counts.
        if (ledger.StreakDue is { } unsent)
            ledger.Streak = WaveStreak.After(ledger.Streak, unsent);
        ledger.StreakDue = won;
    }

    /// <summary>The first wave ended as this request tells, after its streak was taken on trust.</summary>
    private static void EndFirstWave(Turn turn, bool won)
    {
        var ledger = turn.Ledger;
        if (ledger.FirstWaveStreakFrom is not { } from)
        {
            EndBattle(turn, won);
            return;
        }
        var possible = StreaksAfter(from, won);
        if (!possible.Contains(ledger.Streak))
            turn.Progress.WavesStreakCount = ledger.Streak = possible[0];
        ledger.FirstWaveStreakFrom = null;
    }

    /// <summary>The battle scene was loaded, and its streak starts again.</summary>
    private static void StartScene(Ledger ledger) =>
        (ledger.Streak, ledger.StreakDue, ledger.FirstWaveStreakFrom) = (0, null, null);

    private static GetNextWaveResponse NextWave(Turn turn, GetNextWaveRequest request)
    {
        // The first wave is reported only when its victory popup is dismissed, if ever, so this request is its win.
        if (request is { WaveId: 2, WavePlayed: true } && turn.Progress.WinWaveCount == 0)
        {
            turn.Ledger.FirstReportDue = true;
            turn.Ledger.WaveVideo = new BattleOutcome(true, TotalDrop(turn, 0));
            EndFirstWave(turn, true);
            CountWin(turn);
        }
        else if (request is { WaveId: 1, WavePlayed: true } && turn.Progress.WinWaveCount == 0)
            EndFirstWave(turn, false);
        else if (!request.WavePlayed)
            StartScene(turn.Ledger);

        var wave = WavePlanner.Plan(turn.Ledger.WaveSeed, turn.Progress.WinWaveCount);
        turn.Progress.CurrentWaveType = wave.WaveType;
        return new GetNextWaveResponse { wave = wave };
    }

    private static void Report(Turn turn, WaveReport report)
    {
        var ledger = turn.Ledger;
        if (report.waveId == 1 && ledger.FirstReportDue)
        {
            ledger.FirstReportDue = false;
            turn.Gain(ResourceType.classPoint, EssenceOf(report, TotalDrop(turn, 0)));
            return;
        }

        var battle = new BattleKey(report.waveId, report.startedTimestamp);
        Refusal.Unless(report.waveId == turn.Progress.WaveNumber, "another wave is due");
        Refusal.Unless(battle.Started <= turn.Now + Session.ClockSlack, "the battle has not begun");
        Refusal.Unless(
            battle != ledger.LastBattle && battle.Started >= ledger.LastBattle.Started,
            "the battle was already reported"
        );

        var essence = EssenceOf(report, TotalDrop(turn, turn.Progress.WinWaveCount));
        turn.Gain(ResourceType.classPoint, essence);
        ledger.LastBattle = battle;
        ledger.WaveVideo = new BattleOutcome(report.isVictory, essence);
        EndBattle(turn, report.isVictory);
        if (report.isVictory)
            CountWin(turn);
    }

    private static void CountWin(Turn turn)
    {
        var wins = WaveResults.CountWin(turn.Progress);
        turn.GainExperience(Deed.WAVE_VICTORY);
        turn.Ledger.FavorDue += WarFavor.PerWin;
        foreach (var chest in ChestsByWins.Where(chest => wins % chest.Wins == 0).Take(1))
            turn.Save.AddChest(chest.Grade);
    }

    private static void RaiseFavor(Turn turn, int total)
    {
        var favor = turn.Progress.WarFavor;
        var bonus = favor < TutorialFavor && !turn.HasFinished(TutorialType.SEERSHUT_TUTORIAL) ? TutorialFavor : 0;
        var gain = (int)Math.Clamp((long)total - favor, 0, turn.Ledger.FavorDue + bonus);
        turn.Ledger.FavorDue = Math.Max(0, turn.Ledger.FavorDue - gain);
        turn.GainFavor(gain);
    }

    private static int TotalDrop(Turn turn, int wins) =>
        WavePlanner.Plan(turn.Ledger.WaveSeed, wins).Squads.Sum(squad => squad.EssenceDrop);

    private static int EssenceOf(WaveReport report, int totalDrop) =>
        (int)Math.Clamp(report.unitsKilled?.Sum(kill => (long?)kill?.essenceReward) ?? 0, 0, totalDrop);
}
