/*
 * Gathers the wave's squads by spawn point, then shows an indicator for each point in use and the
 * roads of the lanes in use. Initialize fills waveLanes and enemiesTypeInfo through List, and only
 * then wires the indicators and creates the routes. A click goes to ToggleIndicatorInfo, which
 * opens, moves or closes the one shared panel and narrows the roads to that spawn point's lanes.
 * Without a wave Initialize stops early and wires nothing.
 */
namespace Sondral.Client;

/// <summary>Tells what the coming wave brings: who attacks, from where, and along which roads.</summary>
public sealed class WaveInfoUI : Behaviour
{
    private const string BossName = nameof(UnitType.boss);

    /// <summary>The lanes that start at each spawn point.</summary>
    private static readonly int[][] LanesOf =
    [
        [0, 1],
        [2, 3],
        [4],
        [5],
    ];

    /// <summary>The list of enemies, which opens at the indicator that was clicked.</summary>
    public required Rect panelInfoContainer;
    public required Label factionText;

    /// <summary>The list's first line, and the pattern of the others.</summary>
    public required Label infoText;

    /// <summary>One for each spawn point.</summary>
    public required Button[] enemiesIndicator;
    public required Vector2[] enemyInfoPivot;

    /// <summary>Each of its children draws the lane of its number.</summary>
    public required Template enemiesRoutesTemplate;
    public required SceneObject rightArrow;
    public required SceneObject upArrow;
    public required SceneObject downArrow;
    public required TutorialStepGroup tutorialStepGroup;

    private readonly HashSet<int> waveLanes = [];
    private List<string>[] enemiesTypeInfo = [];
    private SceneObject? routesMesh;
    /// <summary>
    /// Taken from infoText before a boss can recolour it, since that label is reused as the first
    /// line.
    /// </summary>
    private Color lineColor;
    private int lastPathIndex;

    public void Initialize(WaveGameManager waveGameManager)
    {
        lineColor = infoText.Color;
        enemiesTypeInfo = Array.ConvertAll(enemiesIndicator, _ => new List<string>());
        if ((WaveGameManager.nextWave ?? waveGameManager.CurrentWave) is not { } wave)
            return;
        foreach (var squad in wave.Squads)
            List(squad, (int)waveGameManager.GetLanes()[squad.Path].Waypoints[0]);
        // List has just switched on the indicators of the spawn points in use, so it must run
        // before this filter.
        foreach (var (index, indicator) in enemiesIndicator.Index().Where(pair => pair.Item.Object.Active))
        {
            indicator.Clicked += () => ToggleIndicatorInfo(index);
            indicator.Object.GetInChildren<WaveInfoIndicator>()!.Initialize(waveGameManager, index);
        }
        routesMesh = enemiesRoutesTemplate.Create();
        ShowLanes(waveLanes);
        factionText.Text = VantorLocalization.Instance.GetFactionName(wave.FactionId);
        tutorialStepGroup.Find(2, TutorialType.FTUE3)?.SetButtonMaskCallback(() => ToggleIndicatorInfo(0));
    }

    protected override void OnDestroy() => routesMesh.Destroy();

    private void List(SquadModel squad, int spawnPoint)
    {
        // The lane is noted before the range check, so its road is drawn even when the spawn point
        // has no indicator.
        waveLanes.Add(squad.Path);
        if (spawnPoint >= enemiesIndicator.Length)
        {
            Log.Error("The path reference for this index is null");
            return;
        }
        enemiesIndicator[spawnPoint].SetActive(true);
        // A boss squad adds only the boss name, not its units. Repeats are kept because WriteList
        // counts them.
        enemiesTypeInfo[spawnPoint].AddRange(squad.isBoss ? [BossName] : SquadFactory.LoadUnitsForSquad(squad));
    }

    private void ToggleIndicatorInfo(int index)
    {
        // With the panel open at 1, a click on 2 moves it there and a second click on 2 closes it.
        panelInfoContainer.Active = !panelInfoContainer.Active || lastPathIndex != index;
        // For a wave on lanes 0 and 2, indicator 1 stands for lanes 2 and 3, so only lane 2 stays
        // drawn.
        ShowLanes(panelInfoContainer.Active ? waveLanes.Intersect(LanesOf[index]) : waveLanes);
        if (!panelInfoContainer.Active)
            return;
        lastPathIndex = index;
        HangListOn(enemiesIndicator[index], enemyInfoPivot[index]);
        WriteList(enemiesTypeInfo[index]);
    }

    private void HangListOn(Button indicator, Vector2 pivot)
    {
        panelInfoContainer.SetParent(indicator.Object);
        panelInfoContainer.Pivot = pivot;
        panelInfoContainer.LocalPosition = Vector3.Zero;
        // One arrow shows: X above 1 takes the right one whatever Y is, otherwise Y decides, with
        // 0 going down.
        rightArrow.Active = pivot.X > 1;
        upArrow.Active = pivot is { X: <= 1, Y: > 0 };
        downArrow.Active = pivot is { X: <= 1, Y: <= 0 };
    }

    private void WriteList(List<string> enemies)
    {
        var list = infoText.Object.Parent!;
        foreach (var old in list.Children.Skip(1))
            old.Destroy();
        // The units a, a and b give two lines, one counting 2 and one counting 1.
        foreach (var (index, (unit, count)) in enemies.CountBy(unit => unit).Index())
        {
            var line = index == 0 ? infoText : infoText.Object.Copy(list).Require<Label>();
            string name = VantorLocalization.Instance.GetUnitTypeName(unit);
            (line.Text, line.Color) =
                unit == BossName ? (name, ColorConstants.WAVE_INFO_BOSS_HIGHLIGHT) : ($"{count} x {name}", lineColor);
        }
    }

    private void ShowLanes(IEnumerable<int> lanes)
    {
        foreach (var (lane, route) in routesMesh!.Children.Index())
            route.Active = lanes.Contains(lane);
    }
}
