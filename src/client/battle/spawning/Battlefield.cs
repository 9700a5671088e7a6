/*
 * Ties the battle code to the places set out in the scene. Initialize sets up the two ambient
 * sounds, builds both navigation surfaces and hooks two tutorial steps to one tower slot. From
 * then on other code can ask for tower slots and obstacles by id and for the next water spawn
 * point, and can show or hide the building places. A running counter keeps the turn of the water
 * spawn points.
 */
namespace Sondral.Client;

/// <summary>The layout of the battle: lanes, landing places, tower slots, obstacles and walkable ground.</summary>
public sealed partial class Battlefield : Behaviour
{
    /// <summary>The lane of those who come by ship.</summary>
    public const int SeaLane = 4;

    /// <summary>The kind of ground under the shut gate, which only heroes may cross.</summary>
    public const int GateArea = 3;

    /// <summary>The kinds of ground that every walker may use.</summary>
    public const int OpenGround = 5;
    public const string Water = "water";

    /// <summary>
    /// TowerBases needs at least ten entries, or Initialize throws when it reads this index.
    /// </summary>
    private const int TutorialSlotIndex = 9;
    private const int PickSlotStep = 13;
    private const int FinishTowerStep = 16;

    public required SceneObject clouds;
    public required SceneObject[] HeroDeployEntries;
    public required NavSurface landUnitsMesh;
    public required NavSurface waterUnitsMesh;
    public required MovingAudioSystem shoreAudio;
    public required MovingAudioSystem mountainAudio;
    public required WaveObstacle[] waveObstacles;
    public required TutorialStepGroup tutorialStepGroup;

    private int actualWaterSpawnPoint;

    public required SceneObject WallPosition { get; set; }

    /// <summary>Where the lanes start, in the order of the names S1 to S4.</summary>
    public required SceneObject[] SpawnPoints { get; set; }
    public required SceneObject[] EndZones { get; set; }
    public required SceneObject[] WaterSpawnPoints { get; set; }
    public required SceneObject[] ApproximationPaths { get; set; }
    public required SceneObject LeaveZone { get; set; }
    public required SceneObject DisembarkZone { get; set; }
    public required TowerBase[] TowerBases { get; set; }
    public required TowerBase FrontSideTowerBase { get; set; }
    public required TowerBase BackSideTowerBase { get; set; }
    public required SceneObject FrontTowerPosition { get; set; }
    public required SceneObject BackTowerPosition { get; set; }

    public void Initialize(AreaManager areaManager)
    {
        shoreAudio.Initialize(areaManager.MainCamera);
        mountainAudio.Initialize(areaManager.MainCamera);
        BakeUnitsMeshes();
        HookTutorial(areaManager, TowerBases[TutorialSlotIndex]);
    }

    /// <summary>Done when it returns.</summary>
    public void BakeUnitsMeshes()
    {
        landUnitsMesh.Rebuild();
        waterUnitsMesh.Rebuild();
    }

    public void ActiveArea(bool active) => clouds.Active = active;

    /// <summary>
    /// Ships get the points in turn: with three of them successive calls give 0, 1, 2 and 0 again.
    /// The remainder needs at least one point, otherwise it throws.
    /// </summary>
    public Vector3 NextWaterSpawnPoint() =>
        WaterSpawnPoints[actualWaterSpawnPoint++ % WaterSpawnPoints.Length].Position;

    /// <summary>
    /// An unknown id gives null and a warning, so callers have to check the result.
    /// </summary>
    public TowerBase? GetTowerBase(int id)
    {
        var slot = id switch
        {
            WaveGameManager.SIDETOWER_ID => FrontSideTowerBase,
            WaveGameManager.BACK_SIDETOWER_ID => BackSideTowerBase,
            _ => Array.Find(TowerBases, candidate => candidate.Id == id),
        };
        if (slot is null)
            Log.Warning($"No tower base for id: {id}");
        return slot;
    }

    /// <summary>
    /// Searches from the end, so of two obstacles with one id the later wins; without a match it
    /// gives null and logs nothing.
    /// </summary>
    public WaveObstacle? GetWaveObstacle(string id) => Array.FindLast(waveObstacles, obstacle => obstacle.BaseId == id);

    /// <summary>Shows or hides the places where something can be built.</summary>
    public void SetBasesActive(bool active)
    {
        foreach (var slot in TowerBases.Append(FrontSideTowerBase))
            slot.SetActive(active);
        // Obstacles above level 0 are left out and keep their base mesh as it is.
        foreach (var obstacle in waveObstacles.Where(obstacle => obstacle.progress.Level == 0))
            obstacle.baseMesh.Active = active;
    }

    private void HookTutorial(AreaManager areaManager, TowerBase slot)
    {
        var input = areaManager.TouchController;
        // TowerBuilt is read when the callback runs, not while hooking, so the slot may still be
        // empty now but must hold a tower by that step. A step that Find doesn't return is
        // skipped.
        tutorialStepGroup
            .Find(FinishTowerStep, TutorialType.FTUE)
            ?.SetButtonMaskCallback(() => input.SelectTower(slot.TowerBuilt!.Object));
        tutorialStepGroup.Find(PickSlotStep, TutorialType.FTUE)?.SetButtonMaskCallback(PickSlot);

        void PickSlot()
        {
            input.SelectedTowerBase = slot;
            input.CommonTowerBaseBehaviour(areaManager);
        }
    }
}
