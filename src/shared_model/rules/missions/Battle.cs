/*
 * Builds a battle from its data row, with the enemies looked up in a second table under the
 * battle's id. BuildEnemy turns each enemy row into a Hero with its level and equipment. The
 * constructor does all of this at once, so the data tables must be available before it runs.
 */
namespace Sondral;

public enum PartyFormation
{
    A,
    B,
    C,
    D,
    E,
}

/// <summary>A fixed battle of a mission, against heroes listed in "enemies".</summary>
public sealed class Battle
{
    public Battle(DataRow row)
    {
        id = row.GetValue(DataMap.BATTLES.ID);
        formation = row.GetEnum<PartyFormation>(DataMap.BATTLES.FORMATION);
        scenario = row.GetValue(DataMap.BATTLES.SCENARIO);
        // The id must be set by now, as it is the key here. Rows without a hero id are skipped,
        // and two remaining rows with the same position make ToDictionary throw.
        enemies = DataManager
            .GetMultiKeyTable(DataMap.TN_ENEMIES)
            .GetRows(id)
            .Where(enemy => enemy.GetValue(DataMap.ENEMIES.HERO_ID) != "")
            .ToDictionary(enemy => enemy.GetInt(DataMap.ENEMIES.POSITION), BuildEnemy);
    }

    public bool isBoss { get; set; }

    /// <summary>The enemy heroes by position.</summary>
    public Dictionary<int, Hero> enemies { get; set; }
    public string id { get; set; }
    public PartyFormation formation { get; set; }
    public string scenario { get; set; }

    private static Hero BuildEnemy(DataRow row)
    {
        return new Hero(
            new HeroConfiguration(
                row.GetValue(DataMap.ENEMIES.HERO_ID),
                row.GetInt(DataMap.ENEMIES.LEVEL),
                mainWeapon: Equipment(DataMap.ENEMIES.MAIN_WEAPON, ItemType.weapon),
                secondaryWeapon: Equipment(DataMap.ENEMIES.SECONDARY_WEAPON, ItemType.weapon),
                leftRing: Equipment(DataMap.ENEMIES.LEFT_RING, ItemType.accessory),
                rightRing: Equipment(DataMap.ENEMIES.RIGHT_RING, ItemType.accessory),
                necklace: Equipment(DataMap.ENEMIES.NECKLACE, ItemType.accessory)
            )
        );

        // An empty cell means an empty slot and gives null, so the hero is configured without that
        // piece.
        ItemProgress? Equipment(int column, ItemType type) =>
            row.GetValue(column) is { Length: > 0 } dataId ? new ItemProgress(dataId, type) : null;
    }
}
