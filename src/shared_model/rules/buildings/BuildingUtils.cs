/*
 * Names the data ids of town buildings and decides whether one more building may be placed.
 * CheckBuildingAvailable splits on the kind: houses may repeat and are looked up by ordinal in the
 * house table, where player level alone counts, while another kind may stand once and opens by
 * player level or by wave. Answers come from the arguments and the data tables, and no state is
 * kept here.
 */
using System.Globalization;

namespace Sondral;

public static class BuildingUtils
{
    public const string TownHallId = "bu_0";
    public const string BuilderHutA = "bu_1";
    public const string BuilderHutB = "bu_2";
    public const string QuarryAId = "bu_3";
    public const string QuarryBId = "bu_4";
    public const string LumberCampA = "bu_5";
    public const string LumberCampB = "bu_6";
    public const string ShrineDuve = "bu_9";
    public const string SeersHut = "bu_11";
    public const string MarketId = "bu_13";
    public const string MilitaryDockId = "bu_16";
    public const string MilitaryDockBId = "bu_17";
    public const string Locksmith = "bu_21";
    public const string HeroesHall = "bu_22";
    public const string HouseId = "bu_23";
    public const string Granary = "bu_25";
    public const string FarmA = "bu_26";
    public const string FarmB = "bu_27";
    public const string BuilderHutC = "bu_28";
    public const string BuilderHutD = "bu_29";

    private const int EarlyFoodWave = 2;

    /// <summary>Whether the player may place this building now. Either the level or the wave unlocks it.</summary>
    /// <param name="nextHouse">The ordinal of the house asked about; -1 for the one after those built.</param>
    /// <param name="fixMapVersion">Opens the granary and the first farm early, since raids cost food.</param>
    public static bool CheckBuildingAvailable(
        string dataId,
        int userLevel,
        int waveLevel,
        IEnumerable<BuildingProgress> alreadyBuilt,
        int nextHouse = -1,
        bool fixMapVersion = false
    )
    {
        // Houses must leave before the check for an existing copy, which would refuse a second
        // one. With two houses built and nextHouse at -1, the third is asked about.
        if (dataId == HouseId)
            return IsHouseAvailable(nextHouse == -1 ? CountHouses(alreadyBuilt) + 1 : nextHouse, userLevel);
        if (alreadyBuilt.Any(building => building.BaseProgress.DataId == dataId))
            return false;

        var buildings = DataManager.GetTable(DataMap.TN_BUILDING);
        var levelNeeded = buildings.GetInt(dataId, DataMap.BUILDING.USER_LEVEL);
        // Just the wave is replaced, so the level in the table still opens these two as well.
        var waveNeeded =
            fixMapVersion && dataId is (Granary or FarmA)
                ? EarlyFoodWave
                : buildings.GetInt(dataId, DataMap.BUILDING.USER_WAVE);
        return userLevel >= levelNeeded || waveLevel >= waveNeeded;
    }

    public static int CountHouses(IEnumerable<BuildingProgress> buildings) =>
        buildings.Count(building => building.BaseProgress.DataId == HouseId);

    /// <summary>
    /// An ordinal without a row means no further house at any level; HasKey runs first so that
    /// GetInt never asks for a missing row.
    /// </summary>
    private static bool IsHouseAvailable(int ordinal, int userLevel)
    {
        var houses = DataManager.GetTable(DataMap.TN_HOUSE);
        var key = ordinal.ToString(CultureInfo.InvariantCulture);
        return houses.HasKey(key) && userLevel >= houses.GetInt(key, DataMap.HOUSE.USER_LEVEL);
    }
}
