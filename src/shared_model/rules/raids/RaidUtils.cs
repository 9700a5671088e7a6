/*
 * Turns the powers of a party and its enemy into a chance in percent, rolls against it and looks
 * up the payout. Both sets of rules meet in Compare, which makes the chance; they differ in the
 * enemy's power, which is either read from the city's row or computed from the player's level and
 * the earlier raids. The chance then goes to GetRewardResult or GetDirectRaidRewardResult for the
 * roll, while the rewards of a win are fetched by a separate call. No state is kept here, and the
 * figures are looked up in the data tables on each call.
 */
namespace Sondral;

/// <summary>
/// The limits, odds and rewards of raids. Raids on the campaign map take strength and rewards from
/// "progress_map_city"; the older rules scale with the player and read "map_city".
/// </summary>
public static class RaidUtils
{
    /// <summary>
    /// Ten points of power difference move the chance by one percentage point.
    /// </summary>
    private const int PowerPerPercent = 10;

    /// <summary>
    /// Each military dock, of either kind, adds one raid to the base limit.
    /// </summary>
    public static int GetMaximumRaids(IEnumerable<BuildingProgress> buildings) =>
        SystemVariable("base_maximum_raids") + CountDocks(buildings);

    public static RaidProgress? GetRaid(string cityId, IEnumerable<RaidProgress> raids) =>
        raids.FirstOrDefault(raid => raid.CityDataId == cityId);

    /// <summary>
    /// Null entries are empty places and add no power.
    /// </summary>
    public static int GetPlayerBP(IEnumerable<Hero?> assignedHeroes) =>
        assignedHeroes.Sum(hero => hero?.GetPowerLevel() ?? 0);

    public static int GetEnemyBP(int userLevel, int timesRaided)
    {
        // The division is between integers, so difficulty steps up once every
        // raid_difficulty_modif levels, and Max prevents a division by zero. With a base of 10 and
        // a modif of 5, level 12 gives 10 + 2 = 12, and so a starting power of 12 * 12 = 144.
        var perLevel =
            RaidVariable("raid_difficulty_base") + userLevel / Math.Max(1, RaidVariable("raid_difficulty_modif"));
        double increase = DataManager
            .GetTable(DataMap.TN_RAIDS_VARIABLES)
            .GetFloat("raid_difficulty_increase", DataMap.RAIDS_VARIABLES.VALUE);
        var power = userLevel * perLevel;
        // The fraction is cut after each raid, not once at the end: from 5 with an increase of
        // 1.5, two raids give 7 and then 10, where a single step would give 11.
        for (var raid = 0; raid < timesRaided; raid++)
            power = (int)(increase * power);
        return power;
    }

    /// <summary>The food that a raid on the city costs, won or lost.</summary>
    public static int GetFoodCost(string cityId) => GetCity(cityId).GetInt(DataMap.PROGRESS_MAP_CITY.FOOD);

    /// <summary>The city that falls after this one, or the end of the map after the last.</summary>
    public static string GetNextCityId(string cityId)
    {
        // Cities are chained by consecutive order numbers, so a gap in the numbering would end the
        // map at that point.
        int order = GetCity(cityId).GetInt(DataMap.PROGRESS_MAP_CITY.ORDER);
        var next = DataManager
            .GetTable(DataMap.TN_PROGRESS_MAP_CITY)
            .GetFirstRowByValue(row => row.GetInt(DataMap.PROGRESS_MAP_CITY.ORDER) == order + 1);
        return next?.GetValue(0) ?? RaidConstants.END_MAP_KEY;
    }

    public static int GetEnemyBPNewRaids(string cityId) => GetCity(cityId).GetInt(DataMap.PROGRESS_MAP_CITY.DIFFICULTY);

    public static RaidChanceData GetRaidChanceData(IEnumerable<Hero?> assignedHeroes, int userLevel, int timesRaided) =>
        Compare(GetPlayerBP(assignedHeroes), GetEnemyBP(userLevel, timesRaided));

    public static int GetChanceOfSuccessNewRaids(IEnumerable<Hero?> assignedHeroes, string cityId) =>
        GetNewRaidChanceData(assignedHeroes, cityId).ChanceOfSuccess;

    public static RaidChanceData GetNewRaidChanceData(IEnumerable<Hero?> assignedHeroes, string cityId) =>
        Compare(GetPlayerBP(assignedHeroes), GetEnemyBPNewRaids(cityId));

    /// <summary>
    /// Minor marks a lost roll here; a win gives Average or Major, depending on the chance.
    /// </summary>
    public static RaidRewardType GetRewardResult(int chanceOfSuccess, bool IsTutorial, Random? random = null) =>
        Succeeds(chanceOfSuccess, IsTutorial, random) ? GetWinQuality(chanceOfSuccess) : RaidRewardType.Minor;

    public static DirectRaidRewardType GetDirectRaidRewardResult(
        int chanceOfSuccess,
        bool IsTutorial,
        Random? random = null
    ) => Succeeds(chanceOfSuccess, IsTutorial, random) ? DirectRaidRewardType.Win : DirectRaidRewardType.Lost;

    /// <summary>What conquering the city pays, whatever the chance was. Only a big city gives a chest.</summary>
    public static RaidRewards GetWinRewards(int chanceOfSuccess, string targetCityId)
    {
        var city = GetCity(targetCityId);
        var isBig = city.GetValue(DataMap.PROGRESS_MAP_CITY.SIZE) == RaidConstants.BIG_CITY_TYPE;
        // RaidPoint is not set and stays 0. The experience is that of an excellent result, so only
        // the city's size changes it.
        return new RaidRewards
        {
            Gold = city.GetInt(DataMap.PROGRESS_MAP_CITY.GOLD),
            Experience = GetExperience(isBig ? Deed.RAID_BIG_REWARD_EXCELENT : Deed.RAID_REWARD_EXCELENT),
            WarFavor = city.GetInt(DataMap.PROGRESS_MAP_CITY.WARFAVOR),
            HasChest = isBig,
            ChestGrade = isBig ? ParseChestGrade(city.GetValue(DataMap.PROGRESS_MAP_CITY.CHEST)) : Grade.NONE,
            Esscence = city.GetInt(DataMap.PROGRESS_MAP_CITY.ESSENCE),
        };
    }

    /// <summary>What a won raid pays under the older rules.</summary>
    public static RaidRewards GetMajorRewards(int chanceOfSuccess, int userLevel, string targetCityId)
    {
        var city = DataManager.GetTable(DataMap.TN_MAP_CITY).RequireRow(targetCityId);
        var isBig = city.GetValue(DataMap.MAP_CITY.SIZE) == RaidConstants.BIG_CITY_TYPE;
        // The quality follows from the chance without a roll, so the caller must already know that
        // the raid was won.
        GetIdsOfRewardType(GetWinQuality(chanceOfSuccess), isBig, out var deed, out var column);
        // In these tables the row names the reward and the column the quality. One column number
        // serves both tables, so their layouts must match.
        var rewards = DataManager.GetTable(isBig ? DataMap.TN_RAIDS_BIG_REWARDS : DataMap.TN_RAIDS_REWARDS);
        // The Chest row differs between the tables: for a big city it holds a grade letter or
        // NONE, for others a 1 means a chest. ChestGrade is filled in even without a chest, as
        // NONE parses to C, so check HasChest first.
        return new RaidRewards
        {
            Gold = userLevel * rewards.GetInt("Gold", column),
            Experience = GetExperience(deed),
            WarFavor = rewards.GetInt("Favor", column),
            HasChest = isBig ? rewards.GetValue("Chest", column) != "NONE" : rewards.GetInt("Chest", column) == 1,
            ChestGrade = isBig ? ParseChestGrade(rewards.GetValue("Chest", column)) : Grade.C,
            RaidPoint = city.GetInt(DataMap.MAP_CITY.POINTS_GIVEN),
        };
    }

    /// <param name="deed">The deed whose row of "user_xp_gain" pays the raid's experience.</param>
    /// <param name="idRwd">The column of the reward tables.</param>
    public static void GetIdsOfRewardType(RaidRewardType type, bool isBigCity, out Deed deed, out int idRwd) =>
        (deed, idRwd) = type switch
        {
            RaidRewardType.Minor => (
                isBigCity ? Deed.RAID_BIG_REWARD_GOOD : Deed.RAID_REWARD_GOOD,
                DataMap.RAIDS_REWARDS.MINOR
            ),
            RaidRewardType.Average => (
                isBigCity ? Deed.RAID_BIG_REWARD_VERY_GOOD : Deed.RAID_REWARD_VERY_GOOD,
                DataMap.RAIDS_REWARDS.AVERAGE
            ),
            _ => (isBigCity ? Deed.RAID_BIG_REWARD_EXCELENT : Deed.RAID_REWARD_EXCELENT, DataMap.RAIDS_REWARDS.MAJOR),
        };

    internal static int SystemVariable(string name) =>
        DataManager.GetTable(DataMap.TN_SYS_VARS).GetInt(name, DataMap.SYS_VARS.VALUE);

    private static int RaidVariable(string name) =>
        DataManager.GetTable(DataMap.TN_RAIDS_VARIABLES).GetInt(name, DataMap.RAIDS_VARIABLES.VALUE);

    /// <summary>
    /// The deed's enum name is the row key, so members and table rows must be renamed together.
    /// </summary>
    private static int GetExperience(Deed deed) =>
        DataManager.GetTable(DataMap.TN_USER_XP_GAIN).GetInt($"{deed}", DataMap.USER_XP_GAIN.XP);

    private static DataRow GetCity(string cityId) =>
        DataManager.GetTable(DataMap.TN_PROGRESS_MAP_CITY).RequireRow(cityId);

    private static int CountDocks(IEnumerable<BuildingProgress> buildings) =>
        buildings.Count(building =>
            building.BaseProgress.DataId is BuildingUtils.MilitaryDockId or BuildingUtils.MilitaryDockBId
        );

    private static RaidChanceData Compare(int playerPower, int enemyPower)
    {
        // With a base of 50, a party of 300 against 400 gets 50 - 100 / 10 = 40. A stronger party
        // makes the difference negative, which raises the chance; differences under 10 are lost in
        // the integer division.
        var chance = RaidVariable("raid_winchance_base") - (enemyPower - playerPower) / PowerPerPercent;
        // A party without power gets 0 even where the base alone would leave it a chance.
        return new RaidChanceData(playerPower < 1 ? 0 : Math.Clamp(chance, 0, 100), playerPower, enemyPower);
    }

    /// <summary>
    /// Next(100) gives 0 to 99, so a chance of 40 wins on 0 to 39, 0 cannot win and 100 cannot
    /// lose. The tutorial wins without a roll.
    /// </summary>
    private static bool Succeeds(int chanceOfSuccess, bool isTutorial, Random? random) =>
        isTutorial || (random ?? Random.Shared).Next(100) < chanceOfSuccess;

    /// <summary>
    /// A chance equal to the threshold still gives Average.
    /// </summary>
    private static RaidRewardType GetWinQuality(int chanceOfSuccess) =>
        chanceOfSuccess > RaidVariable("raid_winchance_threshold") ? RaidRewardType.Major : RaidRewardType.Average;

    private static Grade ParseChestGrade(string letter) =>
        letter switch
        {
            "S" => Grade.S,
            "A" => Grade.A,
            "B" => Grade.B,
            _ => Grade.C,
        };
}
