namespace Sondral;

public enum DailyGiftEventType
{
    NewUser,
    SummerWinter,
    DemoEvent,
    WarDeclaration,
    MandateOfDuve,
    ValkyriesChosen,
    Count,
}

/// <summary>A live event in which the player earns gifts one after another.</summary>
public sealed class DailyGiftCampaign
{
    public string DailyGiftCampaignId { get; set; } = null!;

    /// <summary>The text key of the title.</summary>
    public string EventNameId { get; set; } = null!;
    public long StartDate { get; set; }

    /// <summary>The length in days.</summary>
    public int Duration { get; set; }
    public List<DailyGift> DailyGifts { get; set; } = null!;
    public DailyGiftEventType EventType { get; set; }
}
