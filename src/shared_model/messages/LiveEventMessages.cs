// Requests and answers for live events and their gifts.

namespace Sondral;

/// <summary>
/// The campaign id may be null, so the receiver has to handle a claim that names no campaign.
/// </summary>
public struct ClaimDailyGiftRequest
{
    /// <summary>
    /// The route is a const, so the compiler copies its value into the code that uses it: after a
    /// change, each assembly that reads it must be rebuilt, or the two ends will name different
    /// services.
    /// </summary>
    public const string serviceName = "DailyGift/ClaimDailyGift";

    public string? DailyGiftCampaignId { get; set; }
    /// <summary>
    /// A plain int, so a count that was left out can't be told from a real 0.
    /// </summary>
    public int CheckingsNeeded { get; set; }
}

/// <summary><c>ProgressId</c> names the stored chest when the gift is one.</summary>
public struct ClaimDailyGiftResponse
{
    /// <summary>
    /// Taken from the request type, so the pair shares one route and a rename needs a single edit.
    /// </summary>
    public const string serviceName = ClaimDailyGiftRequest.serviceName;

    public DailyGiftType GiftType { get; set; }
    /// <summary>
    /// Declared as present whatever GiftType says, while ProgressId and HeroProgress may be null;
    /// readers have to test those two before use.
    /// </summary>
    public PoolItem Gift { get; set; }
    public string? ProgressId { get; set; }
    public HeroProgress? HeroProgress { get; set; }
}

/// <summary>
/// Picks the gift by event type, not by the campaign id that a claim uses.
/// </summary>
public struct ClearDailyGiftRequest
{
    public const string serviceName = "DailyGift/ClearDailyGift";

    public DailyGiftEventType DailyGiftEventType { get; set; }
}

public struct ClearDailyGiftResponse
{
    public const string serviceName = ClearDailyGiftRequest.serviceName;
}

/// <summary>Carries the whole favour, not a gain.</summary>
public struct AddWarFavorRequest
{
    public const string serviceName = "GameProgress/AddWarFavor";

    /// <summary>
    /// Because this is the total, a player who has 120 and gains 30 sends 150, not 30.
    /// </summary>
    public int TotalFavor { get; set; }
}

public struct AddWarFavorResponse
{
    public const string serviceName = AddWarFavorRequest.serviceName;
}

public struct ResetWarDeclarationRequest
{
    public const string serviceName = "GameProgress/ResetWarDeclaration";

    public WarDeclarationType WarType { get; set; }
}

public struct ResetWarDeclarationResponse
{
    public const string serviceName = ResetWarDeclarationRequest.serviceName;

    /// <summary>
    /// LiveData is a reference type and a struct sets no initial value here, so a default answer
    /// holds null although the type is not marked nullable.
    /// </summary>
    public LiveData LiveData { get; set; }
}

public class GetLiveDataRequest
{
    public const string serviceName = "LiveData/GetLiveData";
}

public class GetLiveDataResponse
{
    public const string serviceName = GetLiveDataRequest.serviceName;

    /// <summary>
    /// The null! only quiets the compiler: the property is null until the answer is filled in.
    /// </summary>
    public LiveData LiveData { get; set; } = null!;
}

/// <summary>
/// Needs no input, and its answer brings the LiveData back, so the caller has no need of a
/// GetLiveData request to read it.
/// </summary>
public class UpdateLiveDataRequest
{
    public const string serviceName = "LiveData/UpdateLiveData";
}

public class UpdateLiveDataResponse
{
    public const string serviceName = UpdateLiveDataRequest.serviceName;

    public LiveData LiveData { get; set; } = null!;
}

public class CleanLiveDataRequest
{
    public const string serviceName = "LiveData/CleanLiveData";
}

/// <summary>
/// Unlike the answers to get and update, this one carries no LiveData; a caller that wants the
/// state afterwards has to ask for it.
/// </summary>
public class CleanLiveDataResponse
{
    public const string serviceName = CleanLiveDataRequest.serviceName;
}

/// <summary>
/// Resets one kind of event, where CleanLiveDataRequest takes no selector.
/// </summary>
public struct ResetEventRequest
{
    public const string serviceName = "LiveData/ResetEvent";

    public DailyGiftEventType DailyGiftEventType { get; set; }
}

public struct ResetEventResponse
{
    public const string serviceName = ResetEventRequest.serviceName;

    public LiveData LiveData { get; set; }
    /// <summary>
    /// May be null, so the caller must be ready for a reset that reports no earlier progress.
    /// </summary>
    public DailyGiftProgress? LastDailyProgress { get; set; }
}

/// <summary><c>CheckNeeded</c> is the day that the mission belongs to.</summary>
public struct EventMissionCompletedRequest
{
    public const string serviceName = "LiveData/EventMissionCompleted";

    /// <summary>
    /// Sent along with the mission id and the event type, so the three have to describe the same
    /// mission; left unset it goes out as 0.
    /// </summary>
    public int CheckNeeded { get; set; }
    public string? MissionId { get; set; }
    public DailyGiftEventType DailyGiftEventType { get; set; }
}

public struct EventMissionCompletedResponse
{
    public const string serviceName = EventMissionCompletedRequest.serviceName;

    public MissionsStatus MissionsProgress { get; set; }
}

public struct GetValkirieChosenHeroesRequest
{
    public const string serviceName = "LiveOps/GetValkirieChosenHeroes";
}

public struct GetValkirieChosenHeroesResponse
{
    public const string serviceName = GetValkirieChosenHeroesRequest.serviceName;

    /// <summary>
    /// Null in a default answer, so whoever builds one must assign a list, even an empty one,
    /// before callers loop over it.
    /// </summary>
    public List<string> Heroes { get; set; }
}

public struct SummonValkirieChosenHeroRequest
{
    public const string serviceName = "LiveOps/SummonValkirieChosenHero";

    public HornType HornType { get; set; }
}

public struct SummonValkirieChosenHeroResponse
{
    public const string serviceName = SummonValkirieChosenHeroRequest.serviceName;

    /// <summary>
    /// The outcome travels next to the hero, so read it before relying on SummonedHero.
    /// </summary>
    public SummonHeroResult Result { get; set; }
    public HeroProgress SummonedHero { get; set; }
}

/// <summary>
/// Both this request and its answer are empty; the heroes themselves come through
/// GetValkirieChosenHeroesRequest.
/// </summary>
public struct UpdateValkirieChosenRequest
{
    public const string serviceName = "LiveOps/UpdateValkirieChosen";
}

public struct UpdateValkirieChosenResponse
{
    public const string serviceName = UpdateValkirieChosenRequest.serviceName;
}
