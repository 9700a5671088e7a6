/*
 * Collects the missions that name this campaign's id and passes the campaign's colour to each,
 * keeping the order in which the table returns them.
 */
namespace Sondral;

/// <summary>A sequence of missions, built from a row of "campaigns".</summary>
public sealed class Campaign
{
    public Campaign(DataRow row)
    {
        id = row.GetValue(DataMap.CAMPAIGNS.ID);
        // The filter reads the id property, so it has to be assigned first.
        var missionRows = DataManager
            .GetTable(DataMap.TN_MISSIONS)
            .GetAllRowsByValue(mission => mission.GetValue(DataMap.MISSIONS.CAMPAIGN_ID) == id);
        missions = Array.ConvertAll(
            missionRows,
            mission => new Mission(mission, row.GetValue(DataMap.CAMPAIGNS.COLOR))
        );
    }

    public string id { get; set; }
    public Mission[] missions { get; set; }
}
