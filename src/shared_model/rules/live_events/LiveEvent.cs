namespace Sondral;

public enum LiveEventType
{
    SummonLuck,
    Seasons,
    LiveRune,
    DailyGift,
    WarDeclaration,
    Count,
}

/// <summary>A timed event. It carries a value of every kind; which one counts depends on its type.</summary>
public sealed class LiveEvent
{
    public int EventId { get; set; }
    public LiveEventType EventType { get; set; }

    /// <summary>The start in Unix seconds, inclusive.</summary>
    public long From { get; set; }

    /// <summary>The end in Unix seconds, exclusive.</summary>
    public long To { get; set; }
    public RuneType Rune { get; set; }
    public SeasonType Season { get; set; }
    public SummonLuckType SummonLuck { get; set; }
    public WarDeclarationType WarDeclaration { get; set; }
    public DailyGiftCampaign? DailyGiftCampaign { get; set; }

    /// <summary>The player's <see cref="DailyGiftCampaignProgress"/> as JSON, as the server sent it.</summary>
    public string? JsonProgress { get; set; }

    public bool IsActive(long time) => From <= time && time < To;
}
