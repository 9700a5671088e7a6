/*
 * Stores when a resource building began its current gathering.
 */
namespace Sondral;

public sealed class ResourceBuildingProgress
{
    /// <summary>
    /// Leaves BaseProgress null, unlike BuildingProgress, so set it before reading the data id.
    /// </summary>
    public ResourceBuildingProgress() { }

    public ResourceBuildingProgress(string buildingDataId) =>
        BaseProgress = new BaseProgress(buildingDataId, EntityType.resourceBuilding);

    public BaseProgress BaseProgress { get; set; } = null!;

    /// <summary>The start of the current gathering.</summary>
    public long ResourceGatheringTimeStamp { get; set; }
}
