namespace Sondral.Playtest;

// Playing the waves alone, as the players who weigh the first ones do.
internal sealed partial class Chieftain
{
    private readonly List<(WaveReport Report, float WallLost)> fought = [];
    private int towersAfterLessons;
    private int wallAfterLessons;

    /// <summary>Every wave of this sitting, those of the lessons included, and the share of the wall that it took.</summary>
    public IReadOnlyList<(WaveReport Report, float WallLost)> Fought => fought;

    /// <summary>From the start-up to the end of the hero's lesson, doing what the raven asks and nothing more.</summary>
    public void FollowTheLessons()
    {
        player.EnterGame();
        FollowFirstLessons();
        player.WaitForCamera();
        Settle();
        (towersAfterLessons, wallAfterLessons) = (Progress.TowerProgreses.Count, Progress.WallProgress.Level);
    }

    /// <summary>Spends what he has on towers and heroes alone, and waits until the work is done.</summary>
    public void Strengthen()
    {
        while (FinishJob() || StartJob(TowerWorks()) || WaitForJob(float.MaxValue) || PostHero() || TrainHero())
            Settle();
    }

    /// <summary>
    /// Builds one new tower and raises the wall once, each as soon as he can pay for it, and then nothing more.
    /// </summary>
    /// <returns>Whether both are done; he tries again before the next wave when he could not pay.</returns>
    public bool BuildATowerAndRaiseTheWall()
    {
        bool towered = Progress.TowerProgreses.Count > towersAfterLessons;
        if (!towered && StartJob(NewTowers()))
            towered = AwaitJob();
        return towered
            && (
                Progress.WallProgress.Level > wallAfterLessons
                || StartJob(DefenceWorks().Where(work => work.Name.StartsWith("wall "))) && AwaitJob()
            );
    }

    /// <summary>Waits for the job he started, and takes what it made.</summary>
    private bool AwaitJob()
    {
        WaitForJob(float.MaxValue);
        while (FinishJob())
            Settle();
        return true;
    }

    /// <summary>Fights the next wave, and comes back to the battlefield's preparation.</summary>
    public WaveReport Defend()
    {
        GoTo(AreaManager.Areas.wave);
        player.StartWave();
        ExpectTrainedDefenders();
        var report = FightToTheEnd();
        Settle();
        player.WaitUntil(() => player.Battle.IsOnPreparationPhase() && player.Battle.NextWaveReadyToGo);
        return report;
    }

    /// <summary>What he spent on his heroes in the hall shows on the battlefield.</summary>
    private void ExpectTrainedDefenders()
    {
        foreach (var hero in player.Defenders)
        {
            var trained = HeroFactory.HeroList.GetHeroWithDataId(hero.HeroData.HeroDataId)!.CombatStats;
            player.ExpectEqual(trained.Health, hero.combatUnit.MaxHealth);
            player.ExpectEqual(trained.Attack, hero.combatUnit.stats.Attack);
        }
    }

    /// <summary>Lets the wave run out, and tells how it went and what it cost the wall.</summary>
    private WaveReport FightToTheEnd()
    {
        var report = player.FightToTheEnd();
        float lost = 1 - player.Battle.WaveWall.combatUnit.HealthPercent;
        fought.Add((report, lost));
        Tell($"{player.Describe(report)}, {lost:0%} of it lost");
        return report;
    }
}
