namespace Sondral;

/// <summary>What the store sells for gems, and its figures.</summary>
public static class StorePacks
{
    public static StorePack[] Gold() => Read(DataMap.TN_MARKET_GOLD_PACKS, _ => HornType.Basic, isGold: true);

    public static StorePack[] Horns() =>
        Read(
            DataMap.TN_MARKET_HORN_PACKS,
            row => row.GetValue(DataMap.MARKET_HORN_PACKS.TYPE) == "Basic" ? HornType.Basic : HornType.Advanced,
            isGold: false
        );

    /// <summary>A pack of either kind; gold packs come first.</summary>
    public static StorePack? Find(string? id) => Gold().Concat(Horns()).FirstOrDefault(pack => pack.Id == id);

    /// <summary>A figure of the store, such as the price of the resource pack.</summary>
    public static int Parameter(string key) =>
        DataManager.GetTable(DataMap.TN_STORE_PARAMS).GetInt(key, DataMap.STORE_PARAMS.VALUE);

    // The two pack tables share their first four columns.
    private static StorePack[] Read(string table, Func<DataRow, HornType> hornType, bool isGold) =>
        Array.ConvertAll(
            DataManager.GetTable(table).GetAllRows(),
            row => new StorePack(
                row.GetValue(DataMap.MARKET_GOLD_PACKS.ID),
                row.GetValue(DataMap.MARKET_GOLD_PACKS.LABEL),
                row.GetInt(DataMap.MARKET_GOLD_PACKS.GEM_PRICE),
                row.GetInt(DataMap.MARKET_GOLD_PACKS.REWARD),
                hornType(row),
                isGold
            )
        );
}
