// Requests and answers for producing buildings.

namespace Sondral;

/// <summary>
/// Start, collect and pickup carry the same single id, so only the route tells them apart: the
/// wrong type would still fit the payload but ask for another operation.
/// </summary>
public struct StartGatheringResourcesRequest
{
    public const string serviceName = "ResourceBuilding/StartGatheringResources";

    public string? ResourceBuildingDataId { get; set; }
}

public struct StartGatheringResourcesResponse
{
    public const string serviceName = StartGatheringResourcesRequest.serviceName;
}

public struct CollectResourcesRequest
{
    public const string serviceName = "ResourceBuilding/CollectResources";

    /// <summary>
    /// May be null, so the receiver must check it before looking up a building.
    /// </summary>
    public string? ResourceBuildingDataId { get; set; }
}

public struct CollectResourcesResponse
{
    public const string serviceName = CollectResourcesRequest.serviceName;
}

public struct PickupResourcesRequest
{
    public const string serviceName = "ResourceBuilding/PickupResources";

    public string? ResourceBuildingDataId { get; set; }
}

public struct PickupResourcesResponse
{
    public const string serviceName = PickupResourcesRequest.serviceName;
}

/// <summary><c>collectCommand</c> is true only for the developer console's gold command.</summary>
public struct CollectGoldRequest
{
    public const string serviceName = "ResourceBuilding/CollectGold";

    /// <summary>
    /// Defaults to false, so an ordinary collection can leave it unset.
    /// </summary>
    public bool collectCommand { get; set; }
}

/// <summary>
/// Holds no amount, so the caller can't learn from it how much gold was collected.
/// </summary>
public struct CollectGoldResponse
{
    public const string serviceName = CollectGoldRequest.serviceName;
}

public struct AddFoodRequest
{
    public const string serviceName = "GameProgress/AddFood";

    public int Amount { get; set; }
}

public struct AddFoodResponse
{
    public const string serviceName = AddFoodRequest.serviceName;

    /// <summary>
    /// Spelled in lower case, where the request has Amount; a mapping that respects case treats
    /// them as two different names.
    /// </summary>
    public int amount { get; set; }
}
