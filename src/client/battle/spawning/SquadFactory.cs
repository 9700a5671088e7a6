/*
 * Brings towers, enemy squads, ships and the hero's squad into a battle. An enemy squad and a ship
 * take the same way: a Muster looks up the lane's route, then PopulateEnemySquad runs as a routine
 * that gets each unit from UnitFactory and hands it to Enlist, which gives it the route and adds
 * it to the squad. The two differ in where the places come from and in the frames between units.
 * UnitFactory is only there after OnCreate, so no enemy can be made before that.
 */
namespace Sondral.Client;

/// <summary>Makes towers, and squads with their units.</summary>
public sealed class SquadFactory : Behaviour
{
    /// <summary>Frames between two of a squad on foot.</summary>
    private const int SPAWN_TIMESTEP = 3;

    /// <summary>
    /// Shared by all factories and raised for bosses too. A unit's name takes the value before its
    /// own increment, so the count starts at 0.
    /// </summary>
    private static int amountOfUnitSpawned;

    public UnitFactory UnitFactory { get; private set; } = null!;

    /// <summary>The unit types of a squad. It also has the squad share its essence among them.</summary>
    public static List<string> LoadUnitsForSquad(SquadModel squadModel)
    {
        var cells = DataManager.GetTable(DataMap.TN_SQUAD).RequireRow(squadModel.SquadId).values;
        // The end of a range is exclusive, hence the + 1 to take in ENEMY_7. Blank cells drop out
        // and the rest close up: "a", "", "b" gives two units, and b has index 1, the index by
        // which its essence is later asked for.
        List<string> unitIds =
        [
            .. cells[DataMap.SQUAD.ENEMY_0..(DataMap.SQUAD.ENEMY_7 + 1)].Where(id => id.Length > 0),
        ];
        squadModel.SetUnitCount(unitIds.Count);
        return unitIds;
    }

    public Tower? InstantiateTower(
        string name,
        TowerProgress record,
        SceneObject towerBase,
        WaveGameManager waveManager
    )
    {
        if (Assets.Load<Template>("Wave/Towers/" + name) is not { } template)
        {
            Log.Error("No resource for tower: " + name);
            return null;
        }
        var tower = template.Create<Tower>(towerBase.Position, towerBase.Rotation, waveManager.WaveArea);
        tower.Object.Name = "Tower [!] " + name;
        tower.Initialize(waveManager.AreaManager, record, false);
        return tower;
    }

    /// <summary>Its first unit is there when this returns; the others follow within a second.</summary>
    public Squad InstantiateEnemySquad(SquadModel squadModel, Faction faction, WaveGameManager waveManager)
    {
        var squad = Assets.Create<Squad>("Squad");
        var muster = new Muster(squad, squadModel, faction, waveManager);
        squad.Object.Name = "Unit Squad";
        squad.StartWaypoint = muster.Route[0];
        // Reads the object's own position, because GetPosition would use up a turn if the waypoint
        // is a WaypointGroup.
        squad.Object.Position = squad.StartWaypoint.Object.Position;
        Run(PopulateEnemySquad(muster, Straggle(squad.Object.Position), SPAWN_TIMESTEP));
        return squad;
    }

    public Squad InstantiateShip(SquadModel squadModel, Faction faction, WaveGameManager waveManager)
    {
        var field = waveManager.WaveBattlefield;
        var ship = Assets
            .Require<Template>("Wave/Ship")
            .Create<BoatSquad>(field.NextWaterSpawnPoint(), Quaternion.Identity);
        var muster = new Muster(ship, squadModel, faction, waveManager);
        ship.Object.Name = "Ship";
        ship.ApproximationPath = field.ApproximationPaths;
        (ship.DisembarkZonePosition, ship.LeaveZonePosition) = (field.DisembarkZone.Position, field.LeaveZone.Position);
        ship.StartWaypoint = muster.Route[0];
        ship.Initialize(faction, waveManager, squadModel.Difficulty);
        // With no frames between units the routine waits only in the presentation phase; outside
        // it the whole crew is in the squad before OnDoneLoadingUnits is called.
        Run(PopulateEnemySquad(muster, ship.UnitSpawnPoints.Select(place => place.Position), framesApart: 0));
        ship.OnDoneLoadingUnits();
        return ship;
    }

    public HeroSquad InstantiateHeroSquad(
        SceneObject transform,
        Hero heroData,
        GameManager gameManager,
        ItemManager? itemManager
    )
    {
        var squad = Assets.Require<Template>("HeroSquad").Create<HeroSquad>(transform.Position, Quaternion.Identity);
        squad.Object.Name = "Hero Squad - " + heroData.HeroName;
        squad.Hero = HeroFactory.SpawnHero(heroData, gameManager, itemManager, transform).Require<HeroInstance>();
        squad.AddUnit(squad.Hero);
        return squad;
    }

    protected override void OnCreate() => UnitFactory = Object.Add<UnitFactory>();

    /// <summary>Places of which each lies a little to one side of the last.</summary>
    private static IEnumerable<Vector3> Straggle(Vector3 place)
    {
        // The offsets add up and only X changes: from X 10, steps of 0.5 and -0.2 give 10.5 and
        // 10.3. It never ends, so the caller must limit it with First or Take.
        while (true)
            yield return place += Vector3.UnitX * Rng.Range(-1f, 1f);
    }

    private static void Enlist(EnemyUnit enemy, Muster muster, string name)
    {
        enemy.Object.Name = name;
        enemy.RecalculatePathCallback = muster.Battle.WaveBattlefield.RecalculatePath;
        // Each enemy needs a list of its own, since RecalculatePath clears and refills it in
        // place.
        enemy.Waypoints = [.. muster.Route];
        enemy.ActualWaypoint = muster.Route[0];
        enemy.TargetWaypointDestination = muster.Route[0].GetPosition();
        muster.Squad.AddUnit(enemy);
        amountOfUnitSpawned++;
    }

    private IEnumerator<Wait> PopulateEnemySquad(Muster muster, IEnumerable<Vector3> places, int framesApart)
    {
        var (squad, model, faction, battle) = muster;
        if (model.isBoss)
        {
            // A boss comes alone, so the squad's unit list is not read and no essence is shared
            // out. If it has no template, the squad stays empty.
            if (UnitFactory.InstantiateBoss(faction.FactionId, places.First(), battle, model.Difficulty) is { } boss)
                Enlist(boss, muster, model.SquadId);
            yield break;
        }

        var unitIds = LoadUnitsForSquad(model);
        // Fixes the random places once. There must be as many places as units, or the lookup below
        // runs out of range.
        Vector3[] positions = [.. places.Take(unitIds.Count)];
        // The battle can be cleared away before the last has come.
        for (int i = 0; i < unitIds.Count && squad.Exists(); i++)
        {
            // The place goes by the units already in the squad, not by i, so a unit that could not
            // be made leaves no gap: if the first fails, the second stands at positions[0].
            if (
                UnitFactory.InstantiateEnemyUnit(
                    faction.Culture,
                    unitIds[i],
                    positions[squad.Units.Count],
                    battle,
                    model.Difficulty
                )
                is not { } enemy
            )
            {
                Log.Error("No unit: " + unitIds[i]);
                continue;
            }
            // Goes by i, so the share of a unit that could not be made does not pass to the next
            // one.
            enemy.bloodReward = model.GetUnitEssence(i);
            enemy.WearColorsOf(faction);
            Enlist(enemy, muster, $"{unitIds[i]} {amountOfUnitSpawned}");
            // Eight units at 3 frames apart make 7 * 3 = 21 waits between the first and the last.
            for (int frame = 0; frame < framesApart; frame++)
                yield return Wait.EndOfFrame;
            while (battle.gamePhase == WaveGameManager.GamePhase.presentation)
                yield return Wait.EndOfFrame;
        }
    }

    private sealed record Muster(Squad Squad, SquadModel Model, Faction Faction, WaveGameManager Battle)
    {
        /// <summary>
        /// Worked out once per squad. Path must be a valid lane index, and the route needs at least
        /// one waypoint, as its first is read without a check.
        /// </summary>
        public Waypoint[] Route { get; } = Battle.WaveBattlefield.GetWaypoints(Battle.GetLanes()[Model.Path].Waypoints);
    }
}
