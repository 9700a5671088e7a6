using Gift = Sondral.DataMap.EVENTS_BASE;

namespace Sondral.Server;

/// <summary>A recurring gift campaign, as a row of "active_gifts_events" describes it.</summary>
internal sealed class GiftSeries(DataRow row)
{
    public static IEnumerable<GiftSeries> All =>
        Tables.All(DataMap.TN_ACTIVE_GIFTS_EVENTS).Select(row => new GiftSeries(row));

    public DailyGiftEventType Kind { get; } = row.GetEnum<DailyGiftEventType>(DataMap.ACTIVE_GIFTS_EVENTS.EVENT_NAME);

    public Schedule Schedule { get; } =
        new(row.GetInt(DataMap.ACTIVE_GIFTS_EVENTS.INTERVAL), row.GetInt(DataMap.ACTIVE_GIFTS_EVENTS.DURATION));

    public static GiftSeries Of(DailyGiftEventType kind) =>
        All.FirstOrDefault(series => series.Kind == kind) ?? throw new Refusal("no such campaign runs");

    public string CampaignId(Period period) => $"{Kind}_{period.Number}";

    public DailyGiftCampaign Campaign(Period period, int playerLevel) =>
        new()
        {
            DailyGiftCampaignId = CampaignId(period),
            EventNameId = Kind.ToString(),
            StartDate = period.From,
            Duration = Schedule.DurationDays,
            DailyGifts = Gifts(playerLevel),
            EventType = Kind,
        };

    public List<DailyGift> Gifts(int playerLevel) =>
        [
            .. Tables
                .All(row.GetValue(DataMap.ACTIVE_GIFTS_EVENTS.TABLE_NAME))
                .Select(gift => ReadGift(gift, playerLevel)),
        ];

    /// <summary>The player's stored progress if it is of this period, else a fresh one that is not stored.</summary>
    public DailyGiftCampaignProgress ProgressIn(Period period, Ledger ledger) =>
        ledger.Campaigns.GetValueOrDefault(Kind) is { } stored && stored.DailyGiftCampaignId == CampaignId(period)
            ? stored
            : new DailyGiftCampaignProgress
            {
                DailyGiftCampaignId = CampaignId(period),
                StartTimestamp = period.From,
                Claims = [],
                DailyProgresses = [],
            };

    /// <summary>The player's progress in the running period, stored in place of an older one.</summary>
    public DailyGiftCampaignProgress Join(Turn turn) =>
        turn.Ledger.Campaigns[Kind] = ProgressIn(Running(turn), turn.Ledger);

    /// <summary>
    /// The period that the player is in. A round of daily gifts goes by the days that the clock has passed, so a clock
    /// set back leaves the player in the round they had reached; a war's gifts go by its favour alone.
    /// </summary>
    public Period Running(Turn turn) => Schedule.At(Kind == DailyGiftEventType.WarDeclaration ? turn.Now : turn.Latest);

    private DailyGift ReadGift(DataRow gift, int playerLevel)
    {
        var id = $"{Kind}_gift_{gift.Id()}";
        var groups =
            Kind == DailyGiftEventType.MandateOfDuve ? gift.GetList(DataMap.MANDATE_OF_DUVE_EVENT.MISSIONS_NEEDED) : [];
        var amount = gift.GetInt(Gift.QUANTITY) * LevelFactor(gift.GetValue(Gift.ITEM_TYPE), playerLevel);
        return new DailyGift
        {
            DailyGiftId = id,
            CheckingsNeeded = gift.GetInt(Gift.CHECK_INS),
            DailyGiftType = gift.GetEnum<DailyGiftType>(Gift.ITEM_TYPE),
            GiftsPool =
            [
                new PoolItem
                {
                    DailyGiftId = id,
                    GiftId = gift.GetValue(Gift.GIFT_ID),
                    Amount = amount,
                },
            ],
            MissionsGroupNeeded = [.. groups.Select(group => ReadMissions(group, id))],
        };
    }

    private static MissionGroup ReadMissions(string groupId, string giftId) =>
        new()
        {
            MissionGroupId = groupId,
            DailyGiftId = giftId,
            Missions = Tables.Row(DataMap.TN_MISSIONS_GROUP, groupId).GetList(DataMap.MISSIONS_GROUP.MISSIONS_IDS),
        };

    /// <summary>Progress-based gifts grow with the player's level; all others count once.</summary>
    private static int LevelFactor(string giftType, int playerLevel) =>
        Tables
            .Find(DataMap.TN_PROGRESS_BASED_GIFT_POOLS, giftType)
            ?.GetInt(Tables.Int(DataMap.TN_GIFT_LEVEL_TO_INDEX, $"{playerLevel}"))
        ?? 1;
}
