namespace Sondral;

/// <summary>A period of the Valkyries' Chosen with the heroes of its pool.</summary>
public sealed class VCLiveEvent
{
    public long Id { get; set; }
    public long FromDate { get; set; }
    public long ToDate { get; set; }
    public int PoolNumber { get; set; }
    public List<string> Heroes { get; set; } = null!;

    public bool IsActive(long time) => FromDate <= time && time < ToDate;
}

/// <summary>The same period without its heroes.</summary>
public sealed class ValkirieChosenEvent
{
    public long Id { get; set; }
    public long FromDate { get; set; }
    public long ToDate { get; set; }
    public int PoolNumber { get; set; }
}

public sealed class ValkirieChosenPoolHero
{
    public long Id { get; set; }
    public int PoolNumber { get; set; }
    public string? HeroDataId { get; set; }
}
