/*
 * Reads one faction's row, and the row of its culture, into properties when it is constructed.
 * Later changes to the tables do not reach an existing object.
 */
namespace Sondral.Client;

/// <summary>A faction as the design data describes it. An unknown id or culture fails the construction.</summary>
public sealed class Faction
{
    public Faction(string factionId)
    {
        var row = DataManager.GetTable(DataMap.TN_FACTION).RequireRow(factionId);
        FactionId = factionId;
        Culture = row.GetValue(DataMap.FACTION.CULTURE);
        // The faction row holds only the culture's id, and the code lies in the culture table, so
        // Culture must be set first.
        CultureCode = DataManager.GetTable(DataMap.TN_CULTURE).RequireRow(Culture).GetValue(DataMap.CULTURE.CODE);
        PrimaryColor = ParseUtils.ParseColor(row.GetValue(DataMap.FACTION.COLOR_0));
        SecondaryColor = ParseUtils.ParseColor(row.GetValue(DataMap.FACTION.COLOR_1));
        FactionCode = row.GetValue(DataMap.FACTION.CODE);
        Banner = row.GetValue(DataMap.FACTION.BANNER);
    }

    public string FactionId { get; }
    public string Culture { get; }
    public string CultureCode { get; }
    public Color PrimaryColor { get; }
    public Color SecondaryColor { get; }
    public string FactionCode { get; }
    /// <summary>
    /// Alone in having a public setter, so the banner can be replaced after construction.
    /// </summary>
    public string Banner { get; set; }
}
