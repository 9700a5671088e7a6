using static Sondral.DataMap;

namespace Sondral.Data.Tests;

/// <summary>Every price fits into storage that a player can reach, and holds only what its menu charges.</summary>
public static class CheckPrices
{
    private static readonly (string Resource, string Table)[] Stores =
    [
        ("WOOD", TN_WOOD_STOCKPILE),
        ("STONE", TN_STONE_STOCKPILE),
        ("FOOD", TN_GRANARY),
    ];

    public static IEnumerable<Fault> Run(DesignData data) => BeyondStorage(data).Concat(HiddenCosts(data));

    private static IEnumerable<Fault> BeyondStorage(DesignData data) =>
        from room in ReachableRoom(data)
        from price in data.Cells($"*.{room.Key}")
        where price.Number > room.Value
        select price.Fault($"no reachable storage holds {price.Text}; the most is {room.Value}");

    /// <summary>Raises each store as far as the room that all of them give so far can pay for.</summary>
    private static Dictionary<string, double> ReachableRoom(DesignData data)
    {
        var yard = data[TN_SYS_VARS].Find("initial_food_stockpile")?["VALUE"].Number ?? double.NaN;
        var room = Stores.ToDictionary(store => store.Resource, _ => yard);
        var unbuilt = Stores.ToDictionary(store => store.Resource, store => new Queue<Row>(data[store.Table].Rows));

        bool CanBuild(string resource) =>
            unbuilt[resource].TryPeek(out var level)
            && level["WOOD"].Number <= room["WOOD"]
            && level["STONE"].Number <= room["STONE"];

        while (unbuilt.Keys.FirstOrDefault(CanBuild) is { } resource)
            room[resource] = yard + unbuilt[resource].Dequeue()["MAX_STOCK"].Number;
        return room;
    }

    /// <summary>A new tower, a specialisation and every level of the side towers show a price in gold alone.</summary>
    private static IEnumerable<Fault> HiddenCosts(DesignData data) =>
        from tower in CheckLevels.LevelTables(data, TN_TOWER)
        from row in tower.Levels.Name == TN_TOWER_SIDES ? tower.Levels.Rows : tower.Levels.Rows.Take(1)
        from cell in new[] { row["WOOD"], row["STONE"] }
        where cell.Number > 0
        select cell.Fault("this level can cost only gold");
}
