namespace Sondral;

public static class RaidConstants
{
    /// <summary>Stands in for a city id once the whole map is conquered.</summary>
    public const string END_MAP_KEY = "END_MAP";
    public const int ORDER_END_MAP_KEY = 999;
    public const string BIG_CITY_TYPE = "Big";
    public const string SMALL_CITY_TYPE = "Small";
    public const string FIRST_CITY_KEY = "maci_28";
}
