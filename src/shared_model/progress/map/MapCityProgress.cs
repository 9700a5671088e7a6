/*
 * Stores a map city's unlocking and raid history by data id, with nothing unlocked at first.
 */
namespace Sondral;

public sealed class MapCityProgress
{
    public string? MapCityProgressId { get; set; }
    public string CityDataId { get; set; } = null!;
    public int TimesRaided { get; set; }
    public double LastRaidedTimeStamp { get; set; }
    public bool Unlocked { get; set; }
    public bool BigCityRaided { get; set; }
}
