namespace Sondral.Content;

/// <summary>A place on the world map as the design data and the land have it. Home has order 0.</summary>
public sealed record Township(string Id, string Name, int Order, string Faction, bool IsBig, int Zone, Vector2 Site)
{
    private const float Forecourt = 1.6f;
    private static readonly Lazy<Township[]> Chain = new(Read);

    /// <summary>Home, and then the cities in the order in which they are raided.</summary>
    public static IReadOnlyList<Township> All => Chain.Value;

    public bool IsHome => Order == 0;
    public float Radius => IsBig || IsHome ? CityShapes.BigRadius : CityShapes.SmallRadius;

    /// <summary>In front of the gate.</summary>
    public Vector2 Entry => Site + Vector2.UnitX * (Radius + Forecourt);

    public Mesh Mesh =>
        IsHome ? CityShapes.Home
        : IsBig ? CityShapes.Big(Order)
        : CityShapes.Small(Order);

    private static Township[] Read() =>
        [
            .. DataManager
                .GetTable(DataMap.TN_PROGRESS_MAP_CITY)
                .GetAllRows()
                .Select(row => new Township(
                    row.GetValue(DataMap.PROGRESS_MAP_CITY.ID),
                    row.GetValue(DataMap.PROGRESS_MAP_CITY.NAME),
                    row.GetInt(DataMap.PROGRESS_MAP_CITY.ORDER),
                    row.GetValue(DataMap.PROGRESS_MAP_CITY.FACTION),
                    row.GetValue(DataMap.PROGRESS_MAP_CITY.SIZE) == RaidConstants.BIG_CITY_TYPE,
                    row.GetInt(DataMap.PROGRESS_MAP_CITY.AREA),
                    NorthernSea.Land.Site(row.GetValue(DataMap.PROGRESS_MAP_CITY.ID))
                ))
                .OrderBy(place => place.Order),
        ];
}
