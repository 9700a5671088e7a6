using static Sondral.TutorialType;

namespace Sondral.Playtest;

/// <summary>
/// Every lesson of a new player, from an empty data folder. Each run goes on from wherever the game resumes, clicking
/// what the raven points at and doing unaided only what the lessons leave to the player, and closes the game in the
/// middle of the next lesson.
/// </summary>
public sealed class TutorialsScenario : Scenario
{
    private const string Stockpile = "bu_21";
    private const int WinsBeforeWaveInfo = 10;

    /// <summary>Seconds of play that one run may take to reach its step.</summary>
    private const float RunLimit = 3600;

    private static readonly TutorialType[] Lessons =
    [
        FTUE,
        FTUE_HERO_LINK,
        SEERSHUT_TUTORIAL,
        HERO_TUTORIAL,
        FTUE3,
        LOCKSMITH_TUTORIAL,
    ];

    /// <summary>
    /// Where the runs close the game: inside every lesson after the first, which is closed at each of its steps
    /// elsewhere, and once more for every stage that a lesson resumes from.
    /// </summary>
    private static readonly (TutorialType Lesson, int Step)[] Quits =
    [
        (FTUE_HERO_LINK, 4),
        (FTUE_HERO_LINK, 8),
        (SEERSHUT_TUTORIAL, 2),
        (SEERSHUT_TUTORIAL, 6),
        (HERO_TUTORIAL, 2),
        (HERO_TUTORIAL, 7),
        (HERO_TUTORIAL, 12),
        (HERO_TUTORIAL, 17),
        (FTUE3, 2),
        (LOCKSMITH_TUTORIAL, 2),
    ];

    public override string Summary => "From an empty folder through every lesson, closing the game in each of them";

    public override IEnumerable<Restart> Restarts =>
        [.. Quits.Skip(1).Select(quit => new Restart(player => QuitAt(player, quit))), new(Graduate)];

    public override void Play(Player player)
    {
        player.EnterGame();
        player.FollowTutorial(FTUE, 1, 17);
        player.FightUntil(() => player.Battle.bloodReward > 0);
        player.FollowStep(FTUE, 18, FirstTutorialScenario.BattleLimit);
        FirstTutorialScenario.ExpectGraduate(player, wins: 1);
        GoOnTo(player, Quits[0]);
    }

    private static void QuitAt(Player player, (TutorialType Lesson, int Step) quit)
    {
        player.EnterGame();
        GoOnTo(player, quit);
    }

    private static void GoOnTo(Player player, (TutorialType Lesson, int Step) quit)
    {
        var overlay = GoOn(player, shown => shown?.Step == quit);
        player.Wait(0.3f);
        player.Shot($"quit-{quit.Lesson}-{quit.Step:00}".ToLowerInvariant());
        player.Expect(overlay.Exists(), $"step {quit.Step} of {quit.Lesson} to stay until the game closes");
        player.CloseWindow();
    }

    private static void Graduate(Player player)
    {
        player.EnterGame();
        GoOn(player, _ => Lessons.All(TutorialManager.IsCompletedTutorial));
        player.WaitForServer();
        var onServer = player.Save.Progress.Tutorial.TutorialsFinished.Select(record => record.TutorialType);
        foreach (var lesson in Lessons)
            player.Expect(onServer.Contains(lesson), $"the server to record {lesson} as finished");
        player.ExpectEqual(TutorialType.NONE, player.Save.Progress.Tutorial.TutorialType);
    }

    /// <summary>Follows the raven, and does what is left to the player, until the condition holds.</summary>
    /// <returns>The overlay that shows when it holds.</returns>
    private static TutorialStepUI? GoOn(Player player, Func<TutorialStepUI?, bool> isDone)
    {
        double end = Clock.UnscaledTime + RunLimit;
        (TutorialType, int) followed = default;
        while (true)
        {
            player.Expect(Clock.UnscaledTime < end, $"the lessons to go on, but {Describe(player)}");
            var shown = Stage.FindAll<TutorialStepUI>().FirstOrDefault(IsShowing);
            if (isDone(shown))
                return shown;
            if (shown is not null)
            {
                player.FollowStep(shown.Step.Type, shown.Step.Number);
                followed = shown.Step;
            }
            else if (!ActUnaided(player, followed))
                player.Wait(0.5f);
        }
    }

    private static bool IsShowing(TutorialStepUI overlay) => overlay.dialogLabel.Active || overlay.dialogArrow.Active;

    /// <summary>What the lessons leave to the player, and the free play between them.</summary>
    private static bool ActUnaided(Player player, (TutorialType Lesson, int Step) followed)
    {
        if (Stage.Find<ResourcePackPopUp>() is not null)
        {
            player.Hit(Key.Escape);
            return true;
        }
        if (player.ClearsTheScreen())
            return true;
        if (player.Battle.IsOnPlayingWavePhase())
            return false;
        if (followed == (FTUE_HERO_LINK, 6) && Stage.Find<AcceptCancelUI>() is { } placing)
            player.Click(placing.acceptButton);
        else if (!player.ActUnaidedAfter(followed))
            return player.Tutorial.currentTutorial == NONE && PlayFreely(player);
        return true;
    }

    /// <summary>
    /// Finishes the shrine, plays as a sensible player up to the wave that brings the wave information, wins that one,
    /// and builds the stockpile.
    /// </summary>
    private static bool PlayFreely(Player player)
    {
        if (Stage.FindAll<BuildingInstance>().FirstOrDefault(IsReady) is { } finished)
        {
            GoTo(player, AreaManager.Areas.town);
            player.Finish(finished);
        }
        else if (!TutorialManager.IsCompletedTutorial(HERO_TUTORIAL))
            return false;
        else if (player.Progress.WinWaveCount < WinsBeforeWaveInfo - 1)
            new Chieftain(player) { Shunned = [Stockpile] }.PlayUntil(
                () => player.Progress.WinWaveCount >= WinsBeforeWaveInfo - 1,
                RunLimit
            );
        else if (player.Progress.WinWaveCount < WinsBeforeWaveInfo)
        {
            GoTo(player, AreaManager.Areas.wave);
            if (!player.Battle.NextWaveReadyToGo || !player.Hud.nextWaveButton.Object.ActiveInHierarchy)
                return false;
            player.StartWave();
        }
        else if (
            !TutorialManager.IsCompletedTutorial(FTUE3) || player.Progress.GetBuildingProgress(Stockpile) is not null
        )
            return false;
        else if (!CanBuild(player, Stockpile))
            new Chieftain(player) { Shunned = [Stockpile] }.PlayUntil(() => CanBuild(player, Stockpile), RunLimit);
        else
        {
            GoTo(player, AreaManager.Areas.town);
            player.Finish(player.Build(Stockpile));
        }
        return true;
    }

    private static bool CanBuild(Player player, string dataId)
    {
        var table = DataManager.GetTable(DataMap.TN_BUILDING).GetValue(dataId, DataMap.BUILDING.TABLE);
        var price = DataManager.GetTable(table).RequireRow(1);
        var wallet = player.Progress.Resources;
        return BuildersManager.Instance.HasFreeBuilders()
            && wallet.gold >= price.GetInt(DataMap.BUILDING_BASE.GOLD)
            && wallet.wood >= price.GetInt(DataMap.BUILDING_BASE.WOOD)
            && wallet.stone >= price.GetInt(DataMap.BUILDING_BASE.STONE);
    }

    private static bool IsReady(BuildingInstance building) =>
        building.GetBuildingState() is BuildingState.readyConstruction or BuildingState.readyLevelingUp;

    private static void GoTo(Player player, AreaManager.Areas area)
    {
        if (player.Battle.AreaManager.ActiveArea == area)
            return;
        player.Click(area == AreaManager.Areas.town ? player.Hud.townButton : player.Hud.waveButton);
        player.WaitUntil(() => player.Battle.AreaManager.ActiveArea == area);
        player.WaitForCamera();
    }

    private static string Describe(Player player) =>
        $"{player.Tutorial.currentTutorial} is at {player.Tutorial.CurrentStepIndex} after "
        + $"{player.Progress.WinWaveCount} wins, with [{string.Join(' ', Stage.FindAll<PopUp>().Select(popup => popup.GetType().Name))}] open";
}
