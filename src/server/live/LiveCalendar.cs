/*
 * Works out live events from numbered periods: a Schedule turns a time into a Period, and a
 * builder for each kind of event turns that into what the client is shown. Seasons, luck, wars and
 * Valkyries pick their content by the remainder of the period's number over a cycle. The methods
 * that answer for one moment use the same builders as For, so the rules and the client's list
 * agree on a period. Nothing is stored here, and the player matters only to the gift campaigns.
 */
namespace Sondral.Server;

/// <summary>Which live events run when. All of it follows from the UTC calendar.</summary>
internal static class LiveCalendar
{
    /// <summary>One week of daily luck, from Monday.</summary>
    private static readonly SummonLuckType[] LuckCycle =
    [
        SummonLuckType.High,
        SummonLuckType.High,
        SummonLuckType.Higher,
        SummonLuckType.High,
        SummonLuckType.High,
        SummonLuckType.Higher,
        SummonLuckType.Highest,
    ];

    private static Schedule Seasons => Schedule.OfEvent(nameof(LiveEventType.Seasons));
    private static Schedule Luck => Schedule.OfEvent(nameof(LiveEventType.SummonLuck));
    private static Schedule Wars => Schedule.OfEvent(nameof(LiveEventType.WarDeclaration));
    private static Schedule Valkyries => Schedule.OfEvent(nameof(DailyGiftEventType.ValkyriesChosen));

    public static SeasonType SeasonAt(long time) => SeasonEvent(Seasons.At(time)).Season;

    public static SummonLuckType LuckAt(long time) => LuckEvent(Luck.At(time)).SummonLuck;

    public static LiveEvent WarAt(long time) => WarEvent(Wars.At(time));

    public static List<string> ValkyriesAt(long time) => ValkyriesEvent(Valkyries.At(time)).Heroes;

    /// <summary>The running and coming events, with this player's progress in them.</summary>
    public static LiveData For(Turn turn) =>
        new()
        {
            LiveEvents =
            [
                .. Seasons.From(turn.Now).Select(SeasonEvent),
                .. Luck.From(turn.Now).Select(LuckEvent),
                .. Wars.From(turn.Now).Select(WarEvent),
                .. GiftSeries.All.SelectMany(series =>
                    series.Schedule.From(turn.Now).Select(period => GiftEvent(turn, series, period))
                ),
            ],
            ValkirieChosenEvents = [.. Valkyries.From(turn.Now).Select(ValkyriesEvent)],
        };

    private static LiveEvent SeasonEvent(Period period)
    {
        var season = NewEvent(LiveEventType.Seasons, period);
        // Relies on count being the number of seasons, with their values running from 0 without
        // gaps. Season and rune turn over separately, so their pairing shifts where the two counts
        // differ.
        season.Season = (SeasonType)(period.Number % (int)SeasonType.count);
        season.Rune = (RuneType)(period.Number % (int)RuneType.count);
        return season;
    }

    private static LiveEvent LuckEvent(Period period)
    {
        var luck = NewEvent(LiveEventType.SummonLuck, period);
        // Period 9 gives 9 % 7 = 2, the third entry, which is Higher.
        luck.SummonLuck = LuckCycle[period.Number % LuckCycle.Length];
        return luck;
    }

    /// <summary>The factions take turns, since the client knows a new war only by its new faction.</summary>
    private static LiveEvent WarEvent(Period period)
    {
        var war = NewEvent(LiveEventType.WarDeclaration, period);
        war.WarDeclaration = (WarDeclarationType)(period.Number % (int)WarDeclarationType.count);
        return war;
    }

    private static LiveEvent GiftEvent(Turn turn, GiftSeries series, Period period)
    {
        // Gift campaigns share the type DailyGift, so the kind goes into the id to tell apart two
        // whose periods have the same number.
        var gifts = NewEvent(LiveEventType.DailyGift, period, (int)series.Kind);
        gifts.DailyGiftCampaign = series.Campaign(period, turn.PlayerLevel);
        // ProgressIn only reads the ledger: a coming period, or one that the player has not
        // joined, shows empty progress and stores nothing.
        gifts.JsonProgress = GameJson.Serialize(series.ProgressIn(period, turn.Ledger));
        return gifts;
    }

    private static VCLiveEvent ValkyriesEvent(Period period)
    {
        var pools = Tables
            .All(DataMap.TN_VALKYRIES_CHOSEN)
            .GroupBy(row => row.GetInt(DataMap.VALKYRIES_CHOSEN.POOl_NUMBER))
            .ToArray();
        // Pools take turns in the order in which the table first names them, not by their number:
        // with three pools, period 7 gives 7 % 3 = 1, the second. The table needs at least one
        // row, as the remainder is taken over the count of pools.
        var pool = pools[period.Number % pools.Length];
        return new VCLiveEvent
        {
            Id = period.Number,
            FromDate = period.From,
            ToDate = period.To,
            PoolNumber = pool.Key,
            Heroes = [.. pool.Select(row => row.GetValue(DataMap.VALKYRIES_CHOSEN.HERO_ID))],
        };
    }

    /// <summary>An id's last two digits tell the series, and the others its period.</summary>
    private static LiveEvent NewEvent(LiveEventType type, Period period, int variant = 0) =>
        new()
        {
            EventId = period.Number * 100 + (int)type * 10 + variant,
            EventType = type,
            From = period.From,
            To = period.To,
        };
}
