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
        routes.Command<AddWavesStreakRequest>(
            (turn, r) => turn.Progress.WavesStreakCount = ShownStreak(turn, r.TotalStreak)
        );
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

    /// <summary>Checks a streak that the game shows and would pay a video on.</summary>
    public static int ShownStreak(Turn turn, int shown)
    {
        var counted = turn.Ledger.Streak;
        // The first wave is never reported, and its streak comes before the request that tells how it ended.
        int[] possible =
            turn.Progress.WinWaveCount == 0
                ? [counted, WaveStreak.After(counted, true), WaveStreak.After(counted, false)]
                : [counted];
        Refusal.UnlessPossible(
            possible.Any(streak => WaveStreak.CanShow(streak, shown)),
            "the battles played make no such streak"
        );
        return shown;
    }

    private static GetNextWaveResponse NextWave(Turn turn, GetNextWaveRequest request)
    {
        // The first wave is reported only when its victory popup is dismissed, if ever, so this request is its win.
        if (request is { WaveId: 2, WavePlayed: true } && turn.Progress.WinWaveCount == 0)
        {
            turn.Ledger.FirstReportDue = true;
            turn.Ledger.WaveVideo = new BattleOutcome(true, TotalDrop(turn, 0));
            turn.Ledger.Streak = WaveStreak.After(turn.Ledger.Streak, true);
            CountWin(turn);
        }
        else if (request is { WaveId: 1, WavePlayed: true } && turn.Progress.WinWaveCount == 0)
            turn.Ledger.Streak = WaveStreak.After(turn.Ledger.Streak, false);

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
        ledger.Streak = WaveStreak.After(ledger.Streak, report.isVictory);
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
