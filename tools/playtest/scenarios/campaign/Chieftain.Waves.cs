namespace Sondral.Playtest;

// Playing the waves alone, as the players who weigh the first ones do.
internal sealed partial class Chieftain
{
    /// <summary>From the start-up to the end of the hero's lesson, doing what the raven asks and nothing more.</summary>
    public void FollowTheLessons()
    {
        player.EnterGame();
        FollowFirstLessons();
        player.WaitForCamera();
        Settle();
    }

    /// <summary>Spends what he has on towers and heroes alone, and waits until the work is done.</summary>
    public void Strengthen()
    {
        while (FinishJob() || StartJob(TowerWorks()) || WaitForJob(float.MaxValue) || PostHero() || TrainHero())
            Settle();
    }

    /// <summary>Fights the next wave, and tells how much of the wall it cost.</summary>
    /// <returns>The wave's report, and the share of the wall's health that it took.</returns>
    public (WaveReport Report, float WallLost) Defend()
    {
        GoTo(AreaManager.Areas.wave);
        player.StartWave();
        var report = player.FightToTheEnd();
        float lost = 1 - player.Battle.WaveWall.combatUnit.HealthPercent;
        Tell($"{player.Describe(report)}, {lost:0%} of it lost");
        Settle();
        player.WaitUntil(() => player.Battle.IsOnPreparationPhase() && player.Battle.NextWaveReadyToGo);
        return (report, lost);
    }
}
