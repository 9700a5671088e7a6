namespace Sondral;

public sealed class MarketProgress
{
    /// <summary>The data ids on offer; there is no list before the first refresh.</summary>
    public List<string>? ItemIds { get; set; }
    public string? MarketProgressId { get; set; }
    public long LastRefreshTimeStamp { get; set; }
}
