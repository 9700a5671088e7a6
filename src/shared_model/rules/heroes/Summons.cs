namespace Sondral;

/// <summary>What summoning costs and what a hero summoned twice gives instead.</summary>
public static class Summons
{
    /// <summary>One horn summons at the shrine.</summary>
    public const int ShrinePrice = 1;

    /// <summary>The shards of the hero that a summon brings a second time.</summary>
    public static int ShardsForDuplicate =>
        DataManager.GetTable(DataMap.TN_SYS_VARS).GetInt("hero_duplicated_shards", 1);

    /// <summary>The horns of that kind that one summon among the Valkyries' chosen takes.</summary>
    public static int ValkyriesPrice(HornType type) =>
        DataManager
            .GetTable(DataMap.TN_VC_HORN_COST)
            .GetInt(type == HornType.Advanced ? "advanced" : "basic", DataMap.VC_HORN_COST.AMOUNT);
}
