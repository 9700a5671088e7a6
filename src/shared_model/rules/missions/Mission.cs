/*
 * Holds a mission's settings, read from its data row, plus the colour that its campaign hands in.
 */
namespace Sondral;

public sealed class Mission
{
    public Mission() { }

    public Mission(DataRow missionRow, string color)
    {
        Id = missionRow.GetValue(DataMap.MISSIONS.ID);
        FoodCost = missionRow.GetInt(DataMap.MISSIONS.FOOD_COST);
        // Block ids are separated by semicolons: "a;b" gives two entries, while an empty cell
        // gives one empty string, not an empty array.
        MissionBlockId = missionRow.GetValue(DataMap.MISSIONS.MISSION_BLOCK_ID).Split(';');
        LocationId = missionRow.GetValue(DataMap.MISSIONS.LOCATION_ID);
        Boss = missionRow.GetBool(DataMap.MISSIONS.BOSS);
        ColorString = color;
    }

    public int FoodCost { get; set; }
    public string LocationId { get; set; } = "";
    public string[] MissionBlockId { get; set; } = [];
    public string Id { get; set; } = "";
    public bool Boss { get; set; }
    public string ColorString { get; set; } = "";
}
