namespace Sondral.Playtest;

/// <summary>Words for a save's place on the world map.</summary>
public static class Campaigns
{
    extension(PreparedSave save)
    {
        /// <summary>Every city before the one of that order has fallen.</summary>
        public PreparedSave NextRaid(int order) =>
            save.With(stored => stored.Progress.LastCityRaidedId = Township.All[order].Id);

        /// <summary>The four best heroes there are, at the top level.</summary>
        public PreparedSave Champions() =>
            Enumerable.Range(0, 4).Aggregate(save, (party, number) => party.Hero($"he_s_{number}", level: 100));
    }
}
