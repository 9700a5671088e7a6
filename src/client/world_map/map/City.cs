namespace Sondral.Client;

public enum CityRaidedState
{
    /// <summary>The next to be raided.</summary>
    available,
    inRaid,
    raided,
    locked,
}

/// <summary>A town to raid, or the player's home, which has no data. It keeps its banner in step with its state.</summary>
public sealed class City : MapLocation
{
    public const string HomeObjectName = "city_varozoru";
    public const string HomeId = "maci_0";

    public CityData? data;

    /// <summary>Where raiders arrive, and leave from for the next city.</summary>
    public required SceneObject entry;

    /// <summary>In the world.</summary>
    public Vector3 bannerPosition;
    public bool showingMesh = true;
    public bool underAttack;
    public Invasion? invasion;

    public Faction? faction { get; private set; }
    public int cityZone { get; private set; }
    public bool IsBigCity { get; private set; }
    public CityRaidedState raidedState { get; private set; }

    public int CityOrder => data?.Order ?? -1;
    public bool isRaidable => raidedState == CityRaidedState.available;
    public string DisplayName => Row.GetValue(DataMap.PROGRESS_MAP_CITY.NAME);
    public int FoodCost => RaidUtils.GetFoodCost(data?.CityId ?? HomeId);

    [NotCopied]
    public override bool Revealed
    {
        get => base.Revealed;
        set
        {
            base.Revealed = value;
            banner.SetActive(value);
            Object.Require<MeshRenderer>().Enabled = value && showingMesh;
            Object.Require<BoxCollider>().Enabled = value;
        }
    }

    private DataRow Row => DataManager.GetTable(DataMap.TN_PROGRESS_MAP_CITY).RequireRow(data?.CityId ?? HomeId);

    public override void Initialize(MapGameManager mapManager)
    {
        base.Initialize(mapManager);
        IsCity = true;
        // The home is the one town that is never raided, and so the one without a town's data.
        bool isHome = Object.Name == HomeObjectName;
        if (data is null && !isHome)
            Log.Warning($"Initializing City: {Object.Name} without Data");
        if (data is not null || isHome)
            ReadTable();
        raidedState = (CityOrder - mapManager.CurrentOrderCityProgress) switch
        {
            > 0 => CityRaidedState.locked,
            < 0 => CityRaidedState.raided,
            0 => CityRaidedState.available,
        };
        banner.Initialize(faction, IsBigCity, raidedState);
    }

    public void SetRaidedState(CityRaidedState state)
    {
        banner.Show(state);
        raidedState = state;
    }

    private void ReadTable()
    {
        Id = data?.CityId ?? Id;
        faction = new Faction(Row.GetValue(DataMap.PROGRESS_MAP_CITY.FACTION));
        cityZone = Row.GetInt(DataMap.PROGRESS_MAP_CITY.AREA);
        IsBigCity = Row.GetValue(DataMap.PROGRESS_MAP_CITY.SIZE) == RaidConstants.BIG_CITY_TYPE;
        banner.Object.Position = bannerPosition;
        banner.Object.Angles = new Vector3(0, -90, 0);
    }
}
