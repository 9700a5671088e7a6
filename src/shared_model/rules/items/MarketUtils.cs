/*
 * Prices an item for the market from data tables: a base price found by kind and grade, raised
 * with the player's level and multiplied by tier. Weapon passes in the buy or the sell table, so
 * both prices follow one formula.
 */
using System.Globalization;

namespace Sondral;

public static class MarketUtils
{
    public const int REFRESH_HOURS = 24;
    public const int WEAPONS_TO_BUY = 4;
    public const int ACCESORIES_TO_BUY = 4;

    private const float LevelsToDoublePrice = 50f;

    /// <summary>The base price of the kind and grade, scaled by player level and tier.</summary>
    internal static int GetPrice(string priceTable, Enum kind, Item item, int userLevel)
    {
        // The enum member's name is the row key, so renaming a member breaks the lookup.
        var basePrice = DataManager.GetTable(priceTable).GetInt(kind.ToString(), PriceColumn(item.Grade));

        // Weapons share the accessories' tier multipliers.
        var multiplier = DataManager
            .GetTable(DataMap.TN_ACCESORY_PRICE_MULTIPLIER)
            .GetFloat(item.Tier.ToString(CultureInfo.InvariantCulture), DataMap.ACCESORY_PRICE_MULTIPLIER.MULTIPLIER);
        // At level 25, a base of 100 and a multiplier of 2 give (0.5 + 1) * 100 * 2 = 300; the
        // cast drops any fraction.
        return (int)((userLevel / LevelsToDoublePrice + 1f) * basePrice * multiplier);
    }

    /// <summary>
    /// Sell prices are read with these buy columns too, so both tables must keep the same column
    /// positions.
    /// </summary>
    private static int PriceColumn(Grade grade) =>
        grade switch
        {
            Grade.S => DataMap.MARKET_BASE_BUY.PRICE_S,
            Grade.A => DataMap.MARKET_BASE_BUY.PRICE_A,
            Grade.B => DataMap.MARKET_BASE_BUY.PRICE_B,
            Grade.C => DataMap.MARKET_BASE_BUY.PRICE_C,
            _ => DataMap.MARKET_BASE_BUY.ID,
        };
}
