/*
 * Holds one player's saved state as a tree of records: holdings, heroes, items, town, defences,
 * map and timed events. Sub-records and most lists start out empty rather than null, so code can
 * add to a new game at once. ApplyProgress replaces the state of one instance with that of
 * another, member by member, and leaves some members alone. GetBuildingProgress searches the
 * building list by data id and gives null when nothing matches. A member added here also needs a
 * decision on whether ApplyProgress takes it over, since nothing copies it by itself.
 */
namespace Sondral;

/// <summary>
/// The whole saved game of one player. The names and the order of the members of this record and of all its parts are
/// the JSON format, misspellings included. Time stamps are Unix seconds.
/// </summary>
public sealed class GameProgress
{
    public double SeersHutStartedTimestamp { get; set; }
    public string? GameProgressId { get; set; }
    public GameResources Resources { get; set; } = new();
    public List<Shard> Shards { get; set; } = [];
    public List<Horn> Horns { get; set; } = [];
    public List<ChestProgress> Chests { get; set; } = [];
    public List<HeroProgress> Heroes { get; set; } = [];
    public Inventory Inventory { get; set; } = new();
    public List<ItemProgress> ItemVault { get; set; } = [];
    public BuildersProgress Builders { get; set; } = new();
    public List<BuildingProgress> Buildings { get; set; } = [];
    /// <summary>
    /// ApplyProgress does not touch this record or Locksmith, so their state on the receiving side
    /// survives a take-over.
    /// </summary>
    public MeadHallProgress MeadHall { get; set; } = new();
    public LocksmithProgress Locksmith { get; set; } = new();
    public MarketProgress Market { get; set; } = new();
    public List<ResourceBuildingProgress> ResourceBuildings { get; set; } = [];
    public List<DefendersSlotProgress> DefendersSlots { get; set; } = [];
    public WallProgress WallProgress { get; set; } = new();
    public List<TowerProgress> TowerProgreses { get; set; } = [];
    public List<WaveObstacleProgress> WaveObstacles { get; set; } = [];
    public List<MissionProgress> MissionsWon { get; set; } = [];
    public List<DailyGiftClaim> DailyGiftClaims { get; set; } = [];
    /// <summary>
    /// Null until something sets it, unlike the lists around it, so check before reading.
    /// ApplyProgress leaves it and DailyGiftClaims as they are.
    /// </summary>
    public List<DailyGiftProgress>? DailyProgresses { get; set; }
    public List<RaidProgress> RaidsProgress { get; set; } = [];
    public List<MapCityProgress> MapCitiesProgress { get; set; } = [];
    public List<LiveCampaign> CurrentCampaigns { get; set; } = [];
    public VideoRewardProgress VideoReward { get; set; } = new();
    public TutorialProgress Tutorial { get; set; } = new();

    /// <summary>The number of the next wave.</summary>
    public int WaveNumber { get; set; } = 1;
    public int Version { get; set; }
    public int NextHeroIndex { get; set; }
    public float SeasonTime { get; set; }
    public List<TownObstacleProgress> ClearedTownObstacles { get; set; } = [];
    public int MaxInvasions { get; set; }
    public int MaxPartySize { get; set; }
    public int TimesRaided { get; set; }
    public long NextInvasionId { get; set; }
    public ZonesProgression ZonesProgression { get; set; } = new();
    public long FirstLoginTimestamp { get; set; }
    public int WarFavor { get; set; }
    public int WinWaveCount { get; set; }
    public int CycleCount { get; set; }
    public int RaidPoints { get; set; }
    public WaveType CurrentWaveType { get; set; }
    public WarDeclarationType CurrentWarDeclarationType { get; set; }
    public int WavesStreakCount { get; set; }
    public string? LastCityRaidedId { get; set; }

    /// <summary>
    /// Takes over the server's state. Lists and sub-records become shared, not copied; what the client keeps for
    /// itself or never reads stays as it is.
    /// </summary>
    public void ApplyProgress(GameProgress externalProgress)
    {
        // From here on both objects point to the same records: a hero added through one shows in
        // the other, and references taken earlier from this object's old lists no longer reach its
        // state. A null argument throws on this line, before anything has changed; a null member
        // is carried over unchecked.
        Resources = externalProgress.Resources;
        Shards = externalProgress.Shards;
        Horns = externalProgress.Horns;
        Chests = externalProgress.Chests;
        Heroes = externalProgress.Heroes;
        Inventory = externalProgress.Inventory;
        ItemVault = externalProgress.ItemVault;
        Builders = externalProgress.Builders;
        Buildings = externalProgress.Buildings;
        Market = externalProgress.Market;
        ResourceBuildings = externalProgress.ResourceBuildings;
        DefendersSlots = externalProgress.DefendersSlots;
        WallProgress = externalProgress.WallProgress;
        TowerProgreses = externalProgress.TowerProgreses;
        WaveObstacles = externalProgress.WaveObstacles;
        MissionsWon = externalProgress.MissionsWon;
        RaidsProgress = externalProgress.RaidsProgress;
        MapCitiesProgress = externalProgress.MapCitiesProgress;
        CurrentCampaigns = externalProgress.CurrentCampaigns;
        VideoReward = externalProgress.VideoReward;
        Tutorial = externalProgress.Tutorial;
        // Plain numbers such as this one are copied, so a later change on one side does not reach
        // the other.
        WaveNumber = externalProgress.WaveNumber;
        ClearedTownObstacles = externalProgress.ClearedTownObstacles;
        TimesRaided = externalProgress.TimesRaided;
        ZonesProgression = externalProgress.ZonesProgression;
        FirstLoginTimestamp = externalProgress.FirstLoginTimestamp;
        WarFavor = externalProgress.WarFavor;
        WinWaveCount = externalProgress.WinWaveCount;
        CycleCount = externalProgress.CycleCount;
        RaidPoints = externalProgress.RaidPoints;
        CurrentWaveType = externalProgress.CurrentWaveType;
        CurrentWarDeclarationType = externalProgress.CurrentWarDeclarationType;
        WavesStreakCount = externalProgress.WavesStreakCount;
        LastCityRaidedId = externalProgress.LastCityRaidedId;
        // A constant, not the source's number: a source with Version 7 still leaves 1 here,
        // whereas a new record starts at 0.
        Version = 1;
    }

    /// <summary>The first building with that data id.</summary>
    public BuildingProgress? GetBuildingProgress(string id) =>
        Buildings.Find(building => building.BaseProgress.DataId == id);
}
