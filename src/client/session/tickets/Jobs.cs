/*
 * Turns the progress records of buildings, towers, the wall, obstacles and chests into one uniform
 * sequence of timed jobs. Each Of overload maps a record's state to a kind, takes the duration
 * from the design tables and builds the ticket that identifies the thing.
 * TicketManager.GenerateFromProgress walks All and compares EndsAt with the clock, to schedule the
 * ticket or raise it at once. Nothing is stored here and no record is changed.
 */
namespace Sondral.Client;

/// <summary>
/// Unlocking a chest and clearing a town obstacle have no kind of their own and count as
/// Construction.
/// </summary>
public enum JobKind
{
    Construction,
    LevelUp,
    Specialization,
}

/// <summary>Timed work that is running, or is over and waits for the player's tap.</summary>
public sealed record Job(Ticket Ticket, JobKind Kind, long StartedAt, int Seconds)
{
    /// <summary>
    /// A start of 1000 and 60 seconds give 1060; with 0 seconds the job is over as soon as it
    /// starts.
    /// </summary>
    public long EndsAt => StartedAt + Seconds;
}

/// <summary>Reads the jobs out of progress records, with their times from the design data. An idle record has none.</summary>
public static class Jobs
{
    /// <summary>
    /// OfType drops the nulls that idle records give. The query is lazy, so the records are read
    /// while the caller walks it.
    /// </summary>
    public static IEnumerable<Job> All(GameProgress progress) =>
        progress
            .Buildings.Select(Of)
            .Concat(progress.Chests.Select(Of))
            .Concat(progress.TowerProgreses.Select(Of))
            .Append(Of(progress.WallProgress))
            .Concat(progress.ClearedTownObstacles.Select(Of))
            .Concat(progress.WaveObstacles.Select(Of))
            .OfType<Job>();

    public static Job? Of(BuildingProgress building)
    {
        if (KindOf(building.BuildingState) is not { } kind)
            return null;
        var (id, objectId) = (building.BaseProgress.DataId, building.BaseProgress.ObjectId);
        // A level-up takes the time of the level it leads to: from 3 it reads 4. A new building
        // reads its own level, or 1 where the record says 0.
        int level = kind == JobKind.Construction ? Math.Max(building.Level, 1) : building.Level + 1;
        var ticket = NewTicket(id, objectId, EntityType.building, TicketType.BUILDING_CONSTRUCTION);
        return new Job(ticket, kind, building.EventTimeStamp, BuildingSeconds(id, level));
    }

    /// <summary>The front side tower's job stands for the pair.</summary>
    public static Job? Of(TowerProgress tower)
    {
        if (
            KindOf(tower.TowerState) is not { } kind
            || string.IsNullOrEmpty(tower.DataId)
            || tower.TowerBaseId == Tower.BackSideTowerBase
        )
            return null;
        // A specialization is timed by the tower it turns into, while the ticket keeps the present
        // id.
        int seconds = TowerTables.JobSeconds(
            kind == JobKind.Specialization ? TowerUtils.GetTowerIdForType(tower.UpgradingTo) : tower.DataId,
            kind == JobKind.Construction ? 1 : tower.Level + 1
        );
        var ticket = NewTicket(tower.DataId, tower.TowerBaseId, EntityType.tower, TicketType.TOWER_CONSTRUCTION);
        return new Job(ticket, kind, tower.EventTimeStamp, seconds);
    }

    public static Job? Of(WallProgress wall)
    {
        JobKind? running = wall.state switch
        {
            WallState.construction or WallState.readyConstruction => JobKind.Construction,
            WallState.levelingUp or WallState.readyLevelingUp => JobKind.LevelUp,
            _ => null,
        };
        if (running is not { } kind)
            return null;
        var ticket = NewTicket(TicketConstants.WALL_TICKET, 0, EntityType.wall, TicketType.WALL_CONSTRUCTION);
        // The present level is passed for both kinds, without the + 1 that a tower's level-up
        // adds.
        return new Job(ticket, kind, wall.EventTimeStamp, WallLevels.JobSeconds(wall.Level));
    }

    public static Job? Of(WaveObstacleProgress obstacle)
    {
        if (KindOf(obstacle.State) is not { } kind)
            return null;
        // Both kinds read the next level's row, so construction at level 0 reads row 1. Without a
        // row there is no job, whereas a building gets one of 0 seconds.
        if (WaveObstacle.GetRowForLevel(obstacle.BaseId, $"{obstacle.Level + 1}") is not { } row)
            return null;
        const TicketType type = TicketType.WAVE_OBSTACLE_CONSTRUCTION;
        var ticket = NewTicket(obstacle.BaseId, obstacle.WaveObstacleId, EntityType.waveObstacle, type);
        return new Job(ticket, kind, obstacle.EventTimestamp, row.GetInt(DataMap.WAVE_OBSTACLE.TIME));
    }

    public static Job? Of(ChestProgress chest)
    {
        // An unlocked chest counts even with a time stamp of 0. In the other states only a
        // positive time stamp makes a job.
        if (chest.ChestState != ChestState.unlocked && chest.ChestTimeStamp <= 0)
            return null;
        var ticket = NewTicket(chest.ChestProgressId, (int)chest.Grade, EntityType.chest, TicketType.CHEST_UNLOCKING);
        int seconds = Chest.UnlockSeconds(chest.Grade);
        return new Job(ticket, JobKind.Construction, chest.ChestTimeStamp, seconds);
    }

    public static JobKind? KindOf(TowerState state) =>
        state switch
        {
            TowerState.construction or TowerState.readyConstruction => JobKind.Construction,
            TowerState.levelingUp or TowerState.readyLevelingUp => JobKind.LevelUp,
            TowerState.upgrading or TowerState.readyUpgrading => JobKind.Specialization,
            _ => null,
        };

    private static Job? Of(TownObstacleProgress obstacle)
    {
        if (KindOf(obstacle.State) != JobKind.Construction)
            return null;
        const TicketType type = TicketType.TOWN_OBSTACLE_REMOVAL;
        var ticket = NewTicket(TicketConstants.TOWN_OBSTACLE, obstacle.Index, EntityType.townObstacle, type);
        // An index that the table lacks gives 0 seconds, so its ticket is due at once.
        int seconds = TownObstacleClearing.Exists(obstacle.Index) ? TownObstacleClearing.Seconds(obstacle.Index) : 0;
        return new Job(ticket, JobKind.Construction, obstacle.EventTimeStamp, seconds);
    }

    private static JobKind? KindOf(BuildingState state) =>
        state switch
        {
            BuildingState.construction or BuildingState.readyConstruction => JobKind.Construction,
            BuildingState.levelingUp or BuildingState.readyLevelingUp => JobKind.LevelUp,
            _ => null,
        };

    /// <summary>0 beyond the table's end.</summary>
    private static int BuildingSeconds(string buildingId, int level) =>
        Building.HasLevel(buildingId, level) ? Building.SecondsFor(buildingId, level) : 0;

    /// <summary>
    /// The end stays 0 here; GenerateFromProgress sets it on the tickets that it schedules.
    /// </summary>
    private static Ticket NewTicket(string dataId, int objectId, EntityType entity, TicketType type) =>
        new(new EntityId(dataId, objectId, entity), type, 0);
}
