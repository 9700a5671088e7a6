// Requests and answers for raids, parties and campaigns.

namespace Sondral;

/// <summary>
/// Names the city and the heroes in one message; either may be null, and a null hero list is not
/// the same as an empty one.
/// </summary>
public struct ClaimDirectRaidRewardsRequest
{
    public const string serviceName = "DirectRaid/ClaimDirectRaidRewards";

    public string? CityDataId { get; set; }
    public List<string>? HeroDataIds { get; set; }
}

public struct ClaimDirectRaidRewardsResponse
{
    public const string serviceName = ClaimDirectRaidRewardsRequest.serviceName;

    public DirectRaidRewardType RewardType { get; set; }
    /// <summary>
    /// Null when the answer brings no chest. The gold, favour and essence beside it are plain ints,
    /// so for them 0 is the only way to say none.
    /// </summary>
    public ChestProgress? RewardChest { get; set; }
    public int GoldReward { get; set; }
    public int WarFavorReward { get; set; }
    public int Essence { get; set; }
    /// <summary>
    /// Not marked nullable, yet a default struct leaves it null, so the answer has to be given its
    /// city explicitly.
    /// </summary>
    public string CityDataId { get; set; }
}

/// <summary>
/// Takes no city, and its answer names none either, so the caller can't tie these rewards to a
/// place on the map.
/// </summary>
public struct ClaimOldRaidRewardsRequest
{
    public const string serviceName = "DirectRaid/ClaimOldRaidRewards";
}

public struct ClaimOldRaidRewardsResponse
{
    public const string serviceName = ClaimOldRaidRewardsRequest.serviceName;

    public ChestProgress? RewardChest { get; set; }
    public int GoldReward { get; set; }
    public int WarFavorReward { get; set; }
    /// <summary>
    /// This answer has Experience where the direct raid answer has Essence, and it has no reward
    /// type, so the two can't share one reading routine unchanged.
    /// </summary>
    public int Experience { get; set; }
}

/// <summary>
/// Has the same payload as BeginRaidRequest but its own route, so the choice of type decides which
/// service starts the raid.
/// </summary>
public struct BeginNewRaidRequest
{
    public const string serviceName = "Raids/BeginNewRaid";

    /// <summary>
    /// May be null, so a receiver that counts or loops over the heroes must check first.
    /// </summary>
    public List<string>? AssignedHeroes { get; set; }
    public string? CityDataId { get; set; }
}

public struct BeginNewRaidResponse
{
    public const string serviceName = BeginNewRaidRequest.serviceName;
}

/// <summary>
/// The properties match those of BeginNewRaidRequest; a field added to one is not added to the
/// other.
/// </summary>
public struct BeginRaidRequest
{
    public const string serviceName = "Raids/BeginRaid";

    public List<string>? AssignedHeroes { get; set; }
    public string? CityDataId { get; set; }
}

public struct BeginRaidResponse
{
    public const string serviceName = BeginRaidRequest.serviceName;
}

public struct ClaimRaidRewardsRequest
{
    public const string serviceName = "Raids/ClaimRaidRewards";

    public string? CityDataId { get; set; }
    /// <summary>
    /// False unless set, so a claim made during the tutorial has to say so itself.
    /// </summary>
    public bool IsTutorial { get; set; }
}

public struct ClaimRaidRewardsResponse
{
    public const string serviceName = ClaimRaidRewardsRequest.serviceName;

    /// <summary>
    /// Raid claims use RaidRewardType, while direct raids use DirectRaidRewardType; the values of
    /// the two enums must not be mixed.
    /// </summary>
    public RaidRewardType RewardType { get; set; }
    public ChestProgress? RewardChest { get; set; }
    public int GoldReward { get; set; }
    public int WarFavorReward { get; set; }
    public string CityDataId { get; set; }
}

/// <summary>
/// Same input as ClaimRaidRewardsRequest, sent to a separate service whose answer also reports raid
/// points.
/// </summary>
public struct ClaimSmallRaidRewardsRequest
{
    public const string serviceName = "Raids/ClaimSmallRaidRewards";

    public string? CityDataId { get; set; }
    public bool IsTutorial { get; set; }
}

public struct ClaimSmallRaidRewardsResponse
{
    public const string serviceName = ClaimSmallRaidRewardsRequest.serviceName;

    public RaidRewardType RewardType { get; set; }
    public ChestProgress? RewardChest { get; set; }
    public int GoldReward { get; set; }
    public int WarFavorReward { get; set; }
    public string CityDataId { get; set; }
    /// <summary>
    /// Found only in the small raid answer; shared code for raid rewards has to treat the points as
    /// 0 elsewhere.
    /// </summary>
    public int RaidPointReward { get; set; }
}

/// <summary>
/// Has no tutorial flag, unlike the other two claims in the Raids group.
/// </summary>
public struct ClaimBigRaidRewardsRequest
{
    public const string serviceName = "Raids/ClaimBigRaidRewards";

    public string? CityDataId { get; set; }
}

public struct ClaimBigRaidRewardsResponse
{
    public const string serviceName = ClaimBigRaidRewardsRequest.serviceName;

    public RaidRewardType RewardType { get; set; }
    public ChestProgress? RewardChest { get; set; }
    public int GoldReward { get; set; }
    public int WarFavorReward { get; set; }
    public string CityDataId { get; set; }
}

/// <summary>
/// The city is called CityId here and CityDataId in the begin and claim requests, so code that
/// fills in requests by property name must handle both spellings.
/// </summary>
public struct RushRaidRequest
{
    public const string serviceName = "Raids/RushRaid";

    public string? CityId { get; set; }
}

public struct RushRaidResponse
{
    public const string serviceName = RushRaidRequest.serviceName;
}

/// <summary>
/// Same payload as RushRaidRequest under another route, which is all that tells the two kinds of
/// rush apart.
/// </summary>
public struct RushRaidRewardedRequest
{
    public const string serviceName = "Raids/RushRaidRewarded";

    public string? CityId { get; set; }
}

public struct RushRaidRewardedResponse
{
    public const string serviceName = RushRaidRewardedRequest.serviceName;
}

/// <summary>
/// The answer is empty, so the caller already has to know which city it asked to unlock.
/// </summary>
public struct UnlockBigCityRequest
{
    public const string serviceName = "Raids/UnlockBigCity";

    public string? CityId { get; set; }
}

public struct UnlockBigCityResponse
{
    public const string serviceName = UnlockBigCityRequest.serviceName;
}

public struct CreatePartyRequest
{
    public const string serviceName = "Party/CreateParty";

    public PartyFormation formation { get; set; }
}

public struct CreatePartyResponse
{
    public const string serviceName = CreatePartyRequest.serviceName;

    /// <summary>
    /// The number to pass as PartyProgressId when the party is later updated or removed, so the
    /// caller must keep it.
    /// </summary>
    public int partyProgressId { get; set; }
    public PartyFormation formation { get; set; }
}

public struct UpdatePartyRequest
{
    public const string serviceName = "Party/UpdateParty";

    public int PartyProgressId { get; set; }
    /// <summary>
    /// Holds a whole formation, not a single changed place, so the caller has to send the complete
    /// one.
    /// </summary>
    public PartyFormation formation { get; set; }
}

public struct UpdatePartyResponse
{
    public const string serviceName = UpdatePartyRequest.serviceName;
}

public struct RemovePartyRequest
{
    public const string serviceName = "Party/RemoveParty";

    /// <summary>
    /// A plain int, so a request that was never filled in names party 0.
    /// </summary>
    public int PartyProgressId { get; set; }
}

public struct RemovePartyResponse
{
    public const string serviceName = RemovePartyRequest.serviceName;
}

public struct StartMissionRequest
{
    public const string serviceName = "Campaign/StartMission";

    public string? MissionId { get; set; }
}

public struct StartMissionResponse
{
    public const string serviceName = StartMissionRequest.serviceName;
}

public struct PostMissionRequest
{
    public const string serviceName = "Campaign/PostMission";

    /// <summary>
    /// May be null. The request has no mission id of its own, so without a report nothing here says
    /// which mission was played.
    /// </summary>
    public MissionReport? MissionReport { get; set; }
}

public struct PostMissionResponse
{
    public const string serviceName = PostMissionRequest.serviceName;
}

/// <summary>
/// Names no zone, so the receiver has to work out which one is next. The route also differs from
/// the type name, so it can't be derived from it.
/// </summary>
public struct UnlockNextMapZoneRequest
{
    public const string serviceName = "GameProgress/UnlockNextZone";
}

public struct UnlockNextMapZoneResponse
{
    public const string serviceName = UnlockNextMapZoneRequest.serviceName;
}
