// Requests and answers for town buildings and the mead hall.

namespace Sondral;

/// <summary>The building is known by its temporary object id until the answer brings the real record.</summary>
public class BuyBuildingRequest
{
    public const string serviceName = "Building/BuyBuilding";

    public string? BuildingDataId { get; set; }
    public int BuildingTemporaryObjectId { get; set; }
    /// <summary>
    /// A reference type, so an absent position stays null and differs from one at the origin.
    /// Within a position that was sent, an absent coordinate is read as 0.
    /// </summary>
    public SerializableVector3? Position { get; set; }
    public bool NewMapVersion { get; set; }
}

public class BuyBuildingResponse
{
    public const string serviceName = BuyBuildingRequest.serviceName;

    public BuildingProgress buildingProgress { get; set; } = null!;
    /// <summary>
    /// The counterpart of the request's BuildingTemporaryObjectId under another JSON name, by which
    /// a caller can match the new record to the building it placed.
    /// </summary>
    public int temporaryObjectId { get; set; }
}

public struct FinishUpBuildingRequest
{
    public const string serviceName = "Building/FinishUpBuilding";

    public string? BuildingId { get; set; }
    public int BuildingLevel { get; set; }
}

/// <summary>
/// Brings no building record back, unlike the answers to the rush requests, so the caller gets no
/// new state from it.
/// </summary>
public struct FinishUpBuildingResponse
{
    public const string serviceName = FinishUpBuildingRequest.serviceName;
}

public struct MoveBuildingRequest
{
    public const string serviceName = "Building/MoveBuilding";

    public string? BuildingId { get; set; }
    public int BuildingLevel { get; set; }
    public SerializableVector3? Position { get; set; }
}

public struct MoveBuildingResponse
{
    public const string serviceName = MoveBuildingRequest.serviceName;
}

public class RushBuildingRequest
{
    public const string serviceName = "Building/RushBuilding";

    public string? BuildingId { get; set; }
    /// <summary>
    /// An absent or null level is read as 0, which cannot be told from a level 0 that was sent.
    /// </summary>
    public int BuildingLevel { get; set; }
}

public class RushBuildingResponse
{
    public const string serviceName = RushBuildingRequest.serviceName;

    public BuildingProgress buildingProgress { get; set; } = null!;
}

/// <summary>
/// Has the same members as RushBuildingRequest, so the JSON of the two is alike and only the
/// service name tells which operation is meant.
/// </summary>
public class RushBuildingRewardedRequest
{
    public const string serviceName = "Building/RushBuildingRewarded";

    public string? BuildingId { get; set; }
    public int BuildingLevel { get; set; }
}

public class RushBuildingRewardedResponse
{
    public const string serviceName = RushBuildingRewardedRequest.serviceName;

    public BuildingProgress buildingProgress { get; set; } = null!;
}

public struct SetBuildingNotificationRequest
{
    public const string serviceName = "Building/SetBuildingNotification";

    /// <summary>
    /// The spelling is the wire name: a changed one would be skipped by a reader that knows only
    /// this, and would leave false.
    /// </summary>
    public bool HasPendNotification { get; set; }
    public string? BuildingId { get; set; }
}

public struct SetBuildingNotificationResponse
{
    public const string serviceName = SetBuildingNotificationRequest.serviceName;
}

/// <summary>A building is named by its data id and its level before the job; a house's level is its ordinal.</summary>
public class UpgradeBuildingRequest
{
    public const string serviceName = "Building/UpgradeBuilding";

    public string? BuildingId { get; set; }
    public int BuildingLevel { get; set; }
}

public class UpgradeBuildingResponse
{
    public const string serviceName = UpgradeBuildingRequest.serviceName;
}

public class BuyMeadHallBuildingRequest
{
    public const string serviceName = "BuyMeadHallBuilding";

    /// <summary>
    /// The whole purchase request is nested here as a JSON object. Its own service name is a
    /// constant and is not written with it, so the operation is known only by the name above.
    /// </summary>
    public BuyBuildingRequest? buyBuilding { get; set; }
}

public class BuyMeadHallBuildingResponse
{
    public const string serviceName = BuyMeadHallBuildingRequest.serviceName;

    public MeadHallProgress meadHallProgress { get; set; } = null!;
}

public struct StartCallingHeroRequest
{
    /// <summary>
    /// Spelled with a small h, unlike BuyMeadHallBuilding. The text is data, not a type name, so
    /// both sides must keep it letter for letter.
    /// </summary>
    public const string serviceName = "Meadhall/StartCallingHero";

    public int ArmringObjectId { get; set; }
}

public struct StartCallingHeroResponse
{
    public const string serviceName = StartCallingHeroRequest.serviceName;

    /// <summary>
    /// HeroProgress is a reference type and the struct gives it no initial value, so this is null
    /// until set, although its type does not say so.
    /// </summary>
    public HeroProgress GeneratedHero { get; set; }
}

/// <summary>
/// Names neither a hero nor an armring, so the receiver has to know from elsewhere which call is
/// done.
/// </summary>
public struct DoneCallingHeroRequest
{
    public const string serviceName = "Meadhall/DoneCallingHero";
}

public struct DoneCallingHeroResponse
{
    public const string serviceName = DoneCallingHeroRequest.serviceName;
}

public struct RushCallingHeroRequest
{
    public const string serviceName = "Meadhall/RushCallingHero";

    /// <summary>
    /// Apart from the envelope's TimeStamp, which is a long and differs in case. A double can carry
    /// a fraction and holds whole numbers exactly up to 2^53.
    /// </summary>
    public double timeStamp { get; set; }
}

public struct RushCallingHeroResponse
{
    public const string serviceName = RushCallingHeroRequest.serviceName;
}

/// <summary>
/// Written as {}: it does not say which item is picked up, so the receiver must find that out by
/// other means.
/// </summary>
public struct PickUpCraftedItemRequest
{
    public const string serviceName = "PickUpCraftedItem";
}

public struct PickUpCraftedItemResponse
{
    public const string serviceName = PickUpCraftedItemRequest.serviceName;
}

public struct RushCraftItemRequest
{
    public const string serviceName = "RushCraftItem";
}

public struct RushCraftItemResponse
{
    public const string serviceName = RushCraftItemRequest.serviceName;
}

public struct RushTimerRequest
{
    public const string serviceName = "RushTimer";

    /// <summary>
    /// Nullable, so a request that names no entity stays distinct from one that names an entity
    /// with default values.
    /// </summary>
    public EntityId? entityId { get; set; }
}

public struct RushTimerResponse
{
    public const string serviceName = RushTimerRequest.serviceName;
}
