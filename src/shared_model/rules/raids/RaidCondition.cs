/*
 * Loads a condition from its row by id; RaidConditionUtils picks the test by the type and takes
 * the values as its arguments.
 */
namespace Sondral;

/// <summary>Something that a city may ask of a raid party.</summary>
public sealed class RaidCondition
{
    public RaidCondition(string ConditionId)
    {
        var row = DataManager.GetTable(DataMap.TN_RAID_CONDITIONS).RequireRow(ConditionId);
        this.ConditionId = ConditionId;
        TypeConditionId = row.GetValue(DataMap.RAID_CONDITIONS.TYPE_ID);
        // The values stay text because their meaning depends on the type: Value0 can be a number
        // or a hero's id.
        Value0 = row.GetValue(DataMap.RAID_CONDITIONS.VALUE_0);
        Value1 = row.GetValue(DataMap.RAID_CONDITIONS.VALUE_1);
        // Good is fixed at 0; only the two higher qualities have columns read here.
        Weights = new RaidRewardWeights(
            0,
            row.GetInt(DataMap.RAID_CONDITIONS.W_VERY_GOOD),
            row.GetInt(DataMap.RAID_CONDITIONS.W_EXCELLENT)
        );
    }

    public string ConditionId { get; set; }
    public string TypeConditionId { get; set; }
    public string Value0 { get; set; }
    public string Value1 { get; set; }
    public bool Required { get; set; }
    public RaidRewardWeights Weights { get; set; }
}
