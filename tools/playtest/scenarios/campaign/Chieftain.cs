namespace Sondral.Playtest;

/// <summary>
/// A sensible player, who has only what the game gives. He watches no video, rushes nothing after the tutorials and
/// gives no orders in battle, so whatever he reaches, an attentive person reaches sooner.
/// </summary>
internal sealed partial class Chieftain(Player player)
{
    /// <summary>After a defeat he tries again once so many things have been improved.</summary>
    private const int ImprovementsBeforeRetry = 3;

    /// <summary>Seconds with nothing to do, after which he closes the game.</summary>
    private const float LongestLull = 240;
    private const float Glance = 10;

    private int improvementsDue;

    public TimeSpan Played => TimeSpan.FromSeconds(player.Notes.GetValueOrDefault(nameof(Played)));

    public long Defeats => player.Notes.GetValueOrDefault(nameof(Defeats));

    private GameProgress Progress => player.Progress;

    private GameResources Wallet => Progress.Resources;

    private static int PlayerLevel => SessionManager.Instance.User.GetCurrentLevelInfo().CurrentLevel;

    /// <summary>Plays from the start-up until the time is over or nothing is left to do.</summary>
    public void Sit(TimeSpan length)
    {
        player.EnterGame();
        if (!TutorialManager.IsCompletedTutorial(TutorialType.FTUE))
            FollowFirstLessons();
        player.WaitForCamera();
        int experience = SessionManager.Instance.User.ExperiencePoints;
        double busyAt = Clock.UnscaledTime;
        double idle = 0;
        while (Clock.UnscaledTime < length.TotalSeconds && Clock.UnscaledTime < busyAt + LongestLull)
        {
            Settle();
            if (DoTheNextThing())
            {
                busyAt = Clock.UnscaledTime;
                continue;
            }
            player.Wait(Glance);
            idle += Glance;
        }
        player.Notes[nameof(Played)] = (long)(Played.TotalSeconds + Clock.UnscaledTime);
        Report(idle);
        player.Expect(SessionManager.Instance.User.ExperiencePoints > experience, "every sitting to lead somewhere");
    }

    /// <summary>Kinds of building that he leaves unbuilt.</summary>
    public IReadOnlyCollection<string> Shunned { get; init; } = [];

    /// <summary>Plays on from where the game is, without the lessons, until the goal is reached, and leaves nothing open.</summary>
    public void PlayUntil(Func<bool> goal, float limit)
    {
        player.WaitForCamera();
        for (double end = Clock.UnscaledTime + limit; !goal(); )
        {
            player.Expect(Clock.UnscaledTime < end, "the goal of free play to be reached in time");
            Settle();
            if (!goal() && !DoTheNextThing())
                player.Wait(Glance);
        }
        Settle();
    }

    private static void Tell(string news) => Console.WriteLine($"  {Clock.UnscaledTime / 60, 4:0.0} min  {news}");

    // What a mark in town offers comes before new work, since a mark hangs over the building behind its own and may
    // hide it; a ready chest's mark goes only when the chest is opened.
    private bool DoTheNextThing() =>
        FinishJob()
        || Harvest()
        || TendChests()
        || StartJob()
        || WaitForShortJob()
        || ClaimGifts()
        || Summon()
        || PostHero()
        || TrainHero()
        || Raid()
        || Fight();

    private bool Fight()
    {
        if (improvementsDue > 0)
            return false;
        GoTo(AreaManager.Areas.wave);
        player.StartWave();
        var report = FightToTheEnd();
        if (!report.isVictory)
            (player.Notes[nameof(Defeats)], improvementsDue) = (Defeats + 1, ImprovementsBeforeRetry);
        Settle();
        player.WaitUntil(() => player.Battle.IsOnPreparationPhase() && player.Battle.NextWaveReadyToGo);
        player.ExpectAgreement();
        return true;
    }

    private void GoTo(AreaManager.Areas area)
    {
        if (player.Battle.AreaManager.ActiveArea == area)
            return;
        player.Click(area == AreaManager.Areas.town ? player.Hud.townButton : player.Hud.waveButton);
        player.WaitUntil(() => player.Battle.AreaManager.ActiveArea == area);
        player.WaitForCamera();
        Settle();
    }

    /// <summary>Deals with whatever is open or opens by itself, until the game has been quiet for a moment.</summary>
    private void Settle()
    {
        for (int round = 0, quiet = 0; quiet < 2; round++)
        {
            player.Expect(round < 100, "a way back to the game from what is open");
            quiet = Dismiss() ? 0 : quiet + 1;
            player.Wait(0.4f);
        }
    }

    private bool Dismiss()
    {
        if (DismissPopUp() || FollowShortLesson())
            return true;
        if (Stage.Find<StartupNotificationUI>() is { } notice)
            player.Click(notice.Object.GetInChildren<Button>()!);
        else if (Stage.Find<SeersHutUI>() is not null)
            TakeGiftsAndLeave();
        else if (Stage.Find<NewMarketUI>() is { } store)
            player.Click(store.backButton);
        else if (Stage.Find<LootStockpileUI>() is { } stockpile)
            player.Click(stockpile.backButton);
        else if (Stage.Find<BuildingInformationUI>() is not null)
            player.CloseCard();
        else if (
            (Stage.Find<DefenceMenu>() ?? Stage.Find<WaveInfoUI>() ?? (object?)Stage.Find<NewsFeedWindowUI>())
            is not null
        )
            player.Hit(Key.Escape);
        else
            return player.IsBattleOver;
        return true;
    }

    private bool DismissPopUp()
    {
        // The trader's offer waits behind the defeat that brought him, and Escape does not pass that.
        if (Stage.Find<ResourcePackPopUp>() is not null && Stage.Find<DefeatPopUp>() is null)
            player.Hit(Key.Escape);
        else if (Stage.Find<PopUp>() is not null)
            player.Click(Screen.Size * new Vector2(0.5f, 0.98f));
        else
            return false;
        return true;
    }

    /// <summary>Clicks popups away until the condition holds.</summary>
    private void DismissPopUpsUntil(Func<bool> isDone)
    {
        player.Wait(0.5f);
        for (int round = 0; DismissPopUp() || !isDone(); round++)
        {
            player.Expect(round < 200, "the rewards to come to an end");
            player.Wait(0.4f);
        }
    }

    private void Report(double idle)
    {
        Console.WriteLine(
            $"After {Played.TotalMinutes:0} min ({idle / 60:0} idle in this sitting): level {PlayerLevel}, "
                + $"{Progress.WinWaveCount} waves won and {Defeats} lost, {Cities} cities, "
                + $"{HeroFactory.HeroList.Count} heroes, unbuilt [{string.Join(' ', UnbuiltKinds)}]"
        );
        Console.WriteLine(
            $"  towers {string.Join(' ', Progress.TowerProgreses.Select(tower => tower.Level))}, "
                + $"wall {Progress.WallProgress.Level}, heroes {string.Join(' ', Posted.Select(LevelOf))}, "
                + $"hall {player.Building(BuildingUtils.TownHallId).Level}; {Wallet.gold} gold, {Wallet.wood} wood, "
                + $"{Wallet.stone} stone, {Wallet.food} food, {Wallet.gems} gems"
        );
    }
}
