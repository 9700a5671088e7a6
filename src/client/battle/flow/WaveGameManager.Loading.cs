/*
 * Builds the wave area, wall, towers and obstacles, and restores them from the player's progress.
 * InstantiateWaveArea has to run first, because the rest reads WaveBattlefield. LoadWaveArea then
 * requests the wave, loads towers and obstacles and bakes the meshes. Towers take two passes: all
 * are placed and entered in the shared list, then Restore loads each. UpdateBases can run again
 * whenever the number of victories changes.
 */
namespace Sondral.Client;

// Builds the battlefield and what the player has put on it.
public partial class WaveGameManager
{
    private readonly List<Tower> towers = [];

    public IReadOnlyList<Tower> Towers => towers;

    /// <summary>
    /// May be called again: an area or wall that exists is kept, and just what is missing is made.
    /// </summary>
    public SceneObject InstantiateWaveArea()
    {
        if (!WaveArea.Exists())
        {
            WaveArea = Assets.Create(WaveAreaPath);
            WaveBattlefield = WaveArea.Require<Battlefield>();
            WaveBattlefield.Initialize(AreaManager);
        }
        InstantiateWall();
        return WaveArea;
    }

    public void InstantiateWall()
    {
        if (WaveWall.Exists())
            return;
        // The battlefield says where the wall goes, so it must be there already.
        var site = WaveBattlefield.WallPosition;
        WaveWall = Assets.Require<Template>("Wave/Walls/Wall").Create<Wall>(site.Position, site.Rotation);
        WaveWall.Initialize(AreaManager);
    }

    public void LoadWaveArea(GameProgress progress)
    {
        // The wave comes through GetWaveModelResponse, so do not count on nextWave being set when
        // this returns.
        GenerateWave(progress.WaveNumber, wavePlayed: false);
        LoadTowersFromProgress(progress);
        LoadWaveObstaclesFromProgress(progress);
        // Last, so that the bake finds the towers and obstacles in place.
        WaveBattlefield.BakeUnitsMeshes();
    }

    public void LoadTowersFromProgress(GameProgress progress)
    {
        // Empties the lists first, or a second load would enter the towers twice. The squads go
        // too.
        DestroyAll();
        UpdateBases(showUI: true);
        // All stand before any is loaded, since a side tower looks for its twin.
        var placed = new List<(Tower, TowerBase, TowerProgress)>();
        // Walks over a copy, so the loop holds even if the progress list changes under it.
        foreach (var record in progress.TowerProgreses.ToArray())
        {
            // The slot is looked up first, so no tower is created for a record that has no place.
            // Records that fail here miss the second pass as well.
            if (
                WaveBattlefield.GetTowerBase(record.TowerBaseId) is not { } slot
                || CreateTower(Object, record) is not { } tower
            )
                continue;
            tower.State = record.TowerState;
            towers.Add(tower);
            slot.SetTower(tower, false);
            placed.Add((tower, slot, record));
        }
        foreach (var (tower, slot, record) in placed)
            Restore(tower, slot, record);
    }

    public void LoadWaveObstaclesFromProgress(GameProgress progress)
    {
        foreach (var obstacle in WaveBattlefield.waveObstacles)
        {
            // Of several records for one base, the last in the list counts.
            var record = progress.WaveObstacles.FindLast(record => record.BaseId == obstacle.BaseId);
            obstacle.Initialize(this, record, WaveBattlefield.BakeUnitsMeshes);
        }
        ShowUnlockedObstacles();
    }

    /// <summary>Opens the tower slots and obstacle places that the player's victories have earned.</summary>
    public void UpdateBases(bool showUI)
    {
        int wins = Progress.WinWaveCount;
        // The pointer needs a battle just won, no tutorial, and exactly the wins that open the
        // side tower: if 5 are needed, it shows at 5 and not at 6.
        bool mayPoint = win && AreaManager.ProgressManager.TutorialManager.currentTutorial == TutorialType.NONE;
        foreach (var (id, needed) in BattlefieldPlaces.TowerBases())
        {
            var slot = WaveBattlefield.GetTowerBase(id);
            slot?.UpdateBase(BattlefieldPlaces.IsOpen(Progress, needed), needed, showUI);
            slot?.ShowHideTP(mayPoint && id == SIDETOWER_ID && wins == needed);
        }
        ShowUnlockedObstacles();
    }

    /// <summary>
    /// May give null, which the other overload turns into an exception. Entering the tower in the
    /// list is left to the caller.
    /// </summary>
    public Tower? CreateTower(SceneObject towerBase, TowerProgress towerProgress) =>
        squadFactory.InstantiateTower(TowerKind.Of(towerProgress.TowerType).Template, towerProgress, towerBase, this);

    public Tower CreateTower(SceneObject towerBase, TowerType towerType) =>
        CreateTower(towerBase, new TowerProgress { TowerType = towerType })
        ?? throw new ArgumentOutOfRangeException(nameof(towerType), towerType, "There is no such tower.");

    /// <summary>
    /// The objects are destroyed before the lists are cleared, since the lists are how they are
    /// reached.
    /// </summary>
    public void DestroyAll()
    {
        Squads.ForEach(squad => squad.DestroySquad());
        towers.ForEach(tower => tower.DestroyObject());
        ClearAll();
    }

    public void ClearAll()
    {
        Squads.Clear();
        towers.ForEach(tower => Interface.IconsUI.UnregisterIcon(tower.Object));
        towers.Clear();
    }

    private void Restore(Tower tower, TowerBase slot, TowerProgress record)
    {
        tower.LoadFromProgress(record, slot.Object);
        tower.SetTowerActive(true);
        // Just a hero tower goes on from here, and then only if its recorded hero is found in the
        // hero list. Others are complete once loaded and active.
        if (
            tower is not HeroTower sideTower
            || record.AssignedHero?.BaseProgress.DataId is not { } heroId
            || HeroFactory.HeroList.GetHeroWithDataId(heroId) is not { } hero
        )
            return;
        AssignmentManager.AssignHeroToTower(hero, sideTower);
        sideTower.AssignHero(hero, AreaManager);
    }

    /// <summary>A built obstacle always shows. One that has no record yet counts as not built.</summary>
    private void ShowUnlockedObstacles()
    {
        foreach (var (id, needed) in BattlefieldPlaces.ObstaclePlaces())
        {
            // A place in the table may have no obstacle on this battlefield.
            if (WaveBattlefield.GetWaveObstacle(id) is not { } obstacle)
                continue;
            bool isBuilt = Progress.WaveObstacles.Exists(record =>
                record.BaseId == obstacle.BaseId && record.Level > 0
            );
            obstacle.SetActive(isBuilt || BattlefieldPlaces.IsOpen(Progress, needed));
        }
    }
}
