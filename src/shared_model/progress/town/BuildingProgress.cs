/*
 * Stores a town building's identity, level, place and state, where BuildingState tells which job
 * EventTimeStamp belongs to.
 */
namespace Sondral;

public enum BuildingState
{
    idle,
    levelingUp,
    construction,
    task,
    readyLevelingUp,
    readyConstruction,
    readyTask,
    unavailable,
}

public sealed class BuildingProgress
{
    /// <summary>
    /// Starts at level 0 with no position, whereas the constructor below starts at level 1.
    /// </summary>
    public BuildingProgress() { }

    public BuildingProgress(string dataId, SerializableVector3 position, int order)
    {
        BaseProgress = new BaseProgress(dataId, EntityType.building);
        Level = 1;
        Position = position;
        Order = order;
    }

    /// <summary>A shallow copy: the identity and the position stay shared.</summary>
    public BuildingProgress(BuildingProgress copyFrom)
    {
        // Moving the copy by changing its Position object moves the source too; assign a new
        // object to separate them.
        BaseProgress = copyFrom.BaseProgress;
        Level = copyFrom.Level;
        Position = copyFrom.Position;
        BuildingState = copyFrom.BuildingState;
        EventTimeStamp = copyFrom.EventTimeStamp;
        Order = copyFrom.Order;
        HasPendNotification = copyFrom.HasPendNotification;
    }

    /// <summary>
    /// Never null on a new record, so GameProgress.GetBuildingProgress can compare the data id,
    /// itself null until set.
    /// </summary>
    public BaseProgress BaseProgress { get; set; } = new();
    public int Level { get; set; }
    public SerializableVector3 Position { get; set; } = null!;
    public BuildingState BuildingState { get; set; }

    /// <summary>The start of the running construction, upgrade or task.</summary>
    public long EventTimeStamp { get; set; }
    public int Order { get; set; }
    public bool HasPendNotification { get; set; }
}
