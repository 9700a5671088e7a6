namespace Sondral;

/// <summary>
/// The running and coming live events. Every query takes the server's time in Unix seconds and answers with the first
/// event that qualifies. Campaign progress needs <see cref="Initialize()"/> first.
/// </summary>
public sealed class LiveData
{
    private readonly List<DailyGiftCampaign> clientDailyGiftCampaingList = [];
    private Dictionary<int, string?> eventIdToProgress = [];
    private Func<string, Type, object?> deserializeToObject = GameJson.Deserialize;
    private Func<object, string> serializeToJson = GameJson.Serialize;

    public List<LiveEvent> LiveEvents { get; set; } = [];
    public List<VCLiveEvent> ValkirieChosenEvents { get; set; } = [];

    /// <summary>Takes a working copy of every event's progress.</summary>
    public void Initialize() => eventIdToProgress = LiveEvents.ToDictionary(e => e.EventId, e => e.JsonProgress);

    /// <summary>Initialises with another JSON reader and writer than <see cref="GameJson"/>.</summary>
    public void Initialize(Func<string, Type, object?> DeserializeToObject, Func<object, string> SerializeToJson)
    {
        deserializeToObject = DeserializeToObject;
        serializeToJson = SerializeToJson;
        Initialize();
    }

    /// <summary>The running campaigns, in one list that every call refills.</summary>
    public List<DailyGiftCampaign> QueryDailyGift(long Time)
    {
        clientDailyGiftCampaingList.Clear();
        clientDailyGiftCampaingList.AddRange(
            Active(LiveEventType.DailyGift, Time).Select(e => e.DailyGiftCampaign).OfType<DailyGiftCampaign>()
        );
        return clientDailyGiftCampaingList;
    }

    public DailyGiftCampaign? GetDailyGiftCampaign(long Time) =>
        FirstActive(LiveEventType.DailyGift, Time)?.DailyGiftCampaign;

    /// <summary>A fresh copy of the player's progress; write changes back with <see cref="OverrideCampaingProgress"/>.</summary>
    public DailyGiftCampaignProgress? QueryProgressForCampaign(DailyGiftCampaign campaign) =>
        EventsOfCampaign(campaign.DailyGiftCampaignId).FirstOrDefault() is { } liveEvent
        && eventIdToProgress[liveEvent.EventId] is { } json
            ? (DailyGiftCampaignProgress?)deserializeToObject(json, typeof(DailyGiftCampaignProgress))
            : null;

    /// <summary>Replaces the working copy of a campaign's progress. A campaign that has none gets none.</summary>
    public void OverrideCampaingProgress(DailyGiftCampaignProgress progress)
    {
        foreach (var liveEvent in EventsOfCampaign(progress.DailyGiftCampaignId))
        {
            if (eventIdToProgress[liveEvent.EventId] is null)
                return;
            eventIdToProgress[liveEvent.EventId] = serializeToJson(progress);
        }
    }

    public SummonLuckType QueryLuck(long Time) =>
        FirstActive(LiveEventType.SummonLuck, Time)?.SummonLuck ?? SummonLuckType.High;

    public SeasonType QuerySeason(long Time) =>
        FirstActive(LiveEventType.Seasons, Time)?.Season ?? Warn("No season data for time: " + Time, SeasonType.summer);

    /// <summary>The rune of the moment, which the season's event carries.</summary>
    public RuneType QueryLiveRune(long Time) =>
        FirstActive(LiveEventType.Seasons, Time)?.Rune ?? Warn("No rune data for time: " + Time, RuneType.god);

    public LiveEvent? GetWarDeclarationEvent(long time) => FirstActive(LiveEventType.WarDeclaration, time);

    public LiveEvent? GetMandateOfDuveEvent(long time) =>
        LiveEvents.Find(e => e.DailyGiftCampaign?.EventType == DailyGiftEventType.MandateOfDuve && e.IsActive(time));

    public VCLiveEvent? GetValkyriesChosenEvent(long time) =>
        ValkirieChosenEvents.Find(e => e.Heroes is not null && e.IsActive(time));

    private static T Warn<T>(string message, T fallback)
    {
        KorvelLog.LogWarning(message);
        return fallback;
    }

    private IEnumerable<LiveEvent> Active(LiveEventType type, long time) =>
        LiveEvents.Where(e => e.EventType == type && e.IsActive(time));

    private LiveEvent? FirstActive(LiveEventType type, long time) => Active(type, time).FirstOrDefault();

    private IEnumerable<LiveEvent> EventsOfCampaign(string campaignId) =>
        LiveEvents.Where(e =>
            e is { EventType: LiveEventType.DailyGift, DailyGiftCampaign: { } campaign }
            && campaign.DailyGiftCampaignId == campaignId
        );
}
