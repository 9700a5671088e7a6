namespace Sondral;

public enum DailyGiftType
{
    resource,
    chest,
    item,
    horn,
    shard,
    heroes,
    singleHero,
    progressBasedWeapon,
    progressBasedAccesory,
    progressBasedShards,
    progressBasedWood,
    progressBasedStone,
    progressBasedGold,
    progressBasedEssence,
    progressBasedGems,
}

public sealed class DailyGift
{
    public string DailyGiftId { get; set; } = null!;

    /// <summary>The gift's number and its threshold: check-ins, war favour or minutes, by the campaign's kind.</summary>
    public int CheckingsNeeded { get; set; }
    public DailyGiftType DailyGiftType { get; set; }
    public List<PoolItem> GiftsPool { get; set; } = null!;
    public List<MissionGroup> MissionsGroupNeeded { get; set; } = null!;
}

/// <summary>One possible content of a gift.</summary>
public sealed class PoolItem
{
    public string? PoolItemId { get; set; }
    public string? DailyGiftId { get; set; }

    /// <summary>The name of a resource or of a chest's grade, or else the data id of what is given.</summary>
    public string GiftId { get; set; } = null!;
    public int Amount { get; set; }
}

/// <summary>Missions that earn a gift.</summary>
public sealed class MissionGroup
{
    public string? MissionGroupId { get; set; }
    public string? DailyGiftId { get; set; }
    public string[] Missions { get; set; } = null!;
}
