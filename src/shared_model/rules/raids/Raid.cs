namespace Sondral;

public static class Raid
{
    /// <summary>A numbered party raid. The saved game holds <see cref="Sondral.RaidProgress"/> records instead.</summary>
    public sealed class RaidProgress
    {
        public string? RaidProgressId { get; set; }
        public List<string>? Party { get; set; }
        public long RaidNumber { get; set; }
        public string? CityDataId { get; set; }
        public long StartingTime { get; set; }
    }
}
