namespace Sondral.Client;

/// <summary>The year's cycle in real time: a thaw, summer, a frost, winter. It starts anew with every run.</summary>
public sealed class SeasonManager : Behaviour
{
    /// <summary>How far into a transition the season turns.</summary>
    private const float TurningPoint = 0.6f;

    /// <summary>Is told of every change of season, when set.</summary>
    public GameManager? currentGameManager;

    private float seasonTimeCounter;

    // Where each phase ends, in seconds from the start of the cycle.
    private float transitionToSummer;
    private float summer;
    private float transitionToWinter;
    private float winter;

    public enum Season
    {
        none,
        transitionToSummer,
        summer,
        transitionToWinter,
        winter,
    }

    /// <summary>None at first, then summer or winter.</summary>
    public Season ActiveSeason { get; private set; }

    /// <summary>The blend from the summer look (0) to the winter look (1); -1 before the first frame.</summary>
    public float lastTransition { get; private set; } = -1;

    public void InitializeSeasonManager()
    {
        var weather = DataManager.GetTable(DataMap.TN_WEATHER);
        transitionToSummer = weather.GetFloat("ti_transition", DataMap.WEATHER.VALUE);
        summer = transitionToSummer + weather.GetFloat("ti_summer", DataMap.WEATHER.VALUE);
        transitionToWinter = summer + transitionToSummer;
        winter = transitionToWinter + weather.GetFloat("ti_winter", DataMap.WEATHER.VALUE);
    }

    public void SaveSeasonTime(GameProgress gameProgress) => gameProgress.SeasonTime = seasonTimeCounter;

    public void LoadSeasonTime(GameProgress gameProgress) =>
        (lastTransition, seasonTimeCounter) = (-1, gameProgress.SeasonTime);

    protected override void OnUpdate()
    {
        seasonTimeCounter += Clock.UnscaledDelta;
        if (seasonTimeCounter <= 0 || seasonTimeCounter >= winter)
        {
            (lastTransition, seasonTimeCounter) = (1, 0);
            return;
        }

        (lastTransition, var season) = PhaseAt(seasonTimeCounter);
        if (season == ActiveSeason)
            return;
        currentGameManager.OrNull()?.ChangeSeason(season);
        ActiveSeason = season;
    }

    private (float Blend, Season Season) PhaseAt(float time)
    {
        if (time <= transitionToSummer)
        {
            float thaw = time / transitionToSummer;
            return (1 - thaw, thaw > TurningPoint ? Season.summer : ActiveSeason);
        }

        if (time <= summer)
            return (0, Season.summer);
        if (time >= transitionToWinter)
            return (1, Season.winter);
        float frost = (time - summer) / (transitionToWinter - summer);
        return (frost, frost > TurningPoint ? Season.winter : ActiveSeason);
    }
}
