/*
 * Lists, table by table, the row keys that must exist, and reports the absent ones through
 * MissingRows. For the variables in the first list, Fractions also demands a whole number in the
 * VALUE column. Keys are kept as text separated by spaces and split only when the checks run,
 * which lets Numbered and Steps generate long series in the same form. When code starts to ask for
 * another row by name, its key belongs in one of the two lists.
 */
using static Sondral.DataMap;

namespace Sondral.Data.Tests;

/// <summary>The rows that the code asks for by name are there, and variables read as integers are whole.</summary>
public static class CheckNamedRows
{
    /// <summary>
    /// A key listed here is checked twice, for its row and for a whole VALUE, so the table must
    /// have a VALUE column. A table may appear in several entries, which are checked one by one and
    /// need no order.
    /// </summary>
    private static readonly (string Table, string Keys)[] WholeVariables =
    [
        (TN_SYS_VARS, "start_gold start_wood start_stone start_food start_gems start_essence initial_food_stockpile"),
        (TN_SYS_VARS, "base_maximum_raids hero_duplicated_shards"),
        (TN_SYS_VARS, "hero_raid_weight_good hero_raid_weight_very_good hero_raid_weight_excellent"),
        (TN_SYS_VARS, "rate_wave_threshold rate_reward rate_again_wave"),
        (TN_FORMULA_VARIABLES, "DEF_Reduc"),
        (TN_RAIDS_VARIABLES, "raid_difficulty_base raid_difficulty_modif raid_winchance_base raid_winchance_threshold"),
        (TN_WAVES_VAR, "warFavorValue"),
        (TN_MAX_VALUES, "max_hero_level"),
        (TN_STORE_PARAMS, "resourcepack_amount_gold resourcepack_amount_essence"),
        (TN_STORE_PARAMS, "resourcepack_cost_gems resourcepack_streak_trigger"),
        (TN_VIDEO_REWARDS_VARS, "DailyRushesAvailables Interval_Rush Interval_Rushes_Availables VideoRush_threshold"),
        (TN_VIDEO_REWARDS_VARS, "Gold_Base Essence_Base Raids_FoodAmountReward FoodResetTime RaidsFoodReward_Cap"),
        (TN_VIDEO_REWARDS_MULTIPLIERS, "Win_SmallCities_RewardsMultiplier"),
        (TN_VIDEO_REWARDS_TRIGGERS, "WinStreak_FirstTrigger WinStreak_SecondTrigger WinStreak_PeriodicTrigger"),
        (TN_VIDEO_REWARDS_TRIGGERS, "LossStreak_FirstTrigger LossStreak_SecondTrigger LossStreak_PeriodicTrigger"),
    ];

    /// <summary>
    /// Only the presence of these rows is checked, so their values may be fractions, and tables
    /// without a VALUE column can be listed. The keys drawn from StatsHeroVariables follow the
    /// enum: a new member there demands a new row in the table. Other keys must be kept up by hand.
    /// </summary>
    private static readonly (string Table, string Keys)[] OtherRows =
    [
        (TN_SYS_VARS, "start_hut_x start_hut_y start_hut_z equivalence_gem rate_again_chance"),
        (TN_SYS_VARS, "melee_view_range melee_attack_range ranged_view_range ranged_attack_range hero_spawn_timer"),
        (TN_SYS_VARS, "combat_manaregen_base combat_manaregen_magicdivider big_city_cooldown_multiplier"),
        (TN_FORMULA_VARIABLES, string.Join(' ', Enum.GetNames<StatsHeroVariables>())),
        (TN_FORMULA_VARIABLES, "baseCooldown_slot1 baseCooldown_slot2 baseCooldown_slot3"),
        (TN_RAIDS_VARIABLES, "raid_difficulty_increase"),
        (TN_WEATHER, "ti_transition ti_summer ti_winter"),
        (TN_VIDEO_REWARDS_VARS, "TimeRewarded"),
        (TN_VIDEO_REWARDS_MULTIPLIERS, "Win_FirstStreak_EssenceMultiplier Win_SecondStreak_EssenceMultiplier"),
        (TN_VIDEO_REWARDS_MULTIPLIERS, "Win_AfterwardsStreak_EssenceMultiplier"),
        (TN_VIDEO_REWARDS_MULTIPLIERS, "Loss_EssenceMultiplier Loss_GoldMultiplier"),
        (TN_USER_XP_GAIN, "WAVE_VICTORY BUILDING_CREATED BUILDING_UPGRADED TOWN_OBSTACLE_REMOVED CHEST_OPENED"),
        (TN_USER_XP_GAIN, "TOWER_CREATED TOWER_UPGRADED TOWER_SPECIALIZE HERO_POWER_UNLOCKED HERO_POWER_LEVELED"),
        (TN_USER_XP_GAIN, "RAID_REWARD_GOOD RAID_REWARD_VERY_GOOD RAID_REWARD_EXCELENT"),
        (TN_USER_XP_GAIN, "RAID_BIG_REWARD_GOOD RAID_BIG_REWARD_VERY_GOOD RAID_BIG_REWARD_EXCELENT"),
        (TN_NOTIFICATION_VARS, "town_hall constructions upgrades summon_available raid_inactive raid_done"),
        (TN_NOTIFICATION_VARS, "war_new_active war_last_day war_rewards"),
        (
            TN_BUILDING,
            Numbered("bu_", [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 11, 13, 16, 17, 21, 22, 23, 24, 25, 26, 27, 28, 29])
        ),
        (TN_RESOURCEBUILDINGS, "House_1"),
        (TN_TOWER, Numbered("to_", Enumerable.Range(0, 14))),
        (TN_SLOT_TOWERS, "10 99"),
        (TN_ENEMY_SHIPS, "ship_0"),
        (TN_SQUAD, "sq_boss"),
        (TN_FACTION, "player norse svealand scanian gotaland zealand gotland jutland"),
        (TN_HERO, "he_c_0"),
        (TN_HERO_POWER_COST, "A B C"),
        (TN_HERO_POWERS_AMOUNT_BY_GRADE, "S A B C"),
        (TN_SKILL_TYPE_WEAPON_DEFAULT_RELATION, "berserker warrior archer healer tank"),
        (TN_STATUS_EFFECTS, "BURN SCARED STUNED TAUNTED SILENCE SLOWER_SPEED FASTER_SPEED TYR_SHIELD POWER_WOLF"),
        (TN_STATUS_EFFECTS, "SPIRIT_CLEANSING FLAMING_AXE FLAMING_BOW VALKIRIES_GRACE CEASELESS_HUNGER FRENZY"),
        (TN_STATUS_EFFECTS, "RAGE_EXPLOSION WINTERS_STING BALDURS_LIGHT RALLYING_CALL RING_OF_FIRE"),
        (TN_STATUS_EFFECTS, "INSPIRE INTIMIDATE BLESSING_EIR"),
        (TN_DEFAULT_WEAPON, Numbered("itde_", Enumerable.Range(0, 6))),
        (TN_MARKET_BASE_BUY, "sword broadaxe shield bow staff heavyblunt necklace ring"),
        (TN_MARKET_BASE_SELL, "sword broadaxe shield bow staff heavyblunt necklace ring"),
        (TN_MARKET_GRADE_CHANCE, "S A B C"),
        (TN_CHEST, "S A B C"),
        (TN_CHEST_SLOT_CHANCE, "S A B C"),
        (TN_VC_HORN_COST, "basic advanced"),
        (TN_RAIDS_REWARDS, "Favor Gold Chest"),
        (TN_RAIDS_BIG_REWARDS, "Favor Gold Chest"),
        (TN_PROGRESS_MAP_CITY, "maci_0 maci_28"),
        (TN_ZONE_UNLOCK_VALUES, "0"),
        (TN_FTUE, Steps(18)),
        (TN_FTUE_HERO_LINK, Steps(9)),
        (TN_SEERSHUT_TUTORIAL, Steps(8)),
        (TN_HERO_TUTORIAL, Steps(20)),
        (TN_MAP_TUTORIAL, Steps(13)),
        (TN_FTUE3, Steps(2)),
        (TN_LOCKSMITH_TUTORIAL, Steps(2)),
    ];

    /// <summary>
    /// Absent rows come first, then fractions. Both are lazy queries, so nothing is checked until
    /// the caller walks through the result.
    /// </summary>
    public static IEnumerable<Fault> Run(DesignData data) => MissingRows(data).Concat(Fractions(data));

    /// <summary>
    /// Works in one direction only: rows that the lists do not mention pass without a fault. A key
    /// that several rows share, such as a chest grade in the slot chances, is satisfied by any one
    /// of them.
    /// </summary>
    private static IEnumerable<Fault> MissingRows(DesignData data) =>
        from rows in WholeVariables.Concat(OtherRows)
        from key in rows.Keys.Split(' ').Except(data[rows.Table].Keys)
        select data[rows.Table].Lacks(key);

    /// <summary>
    /// A missing row gives a null cell, which the pattern does not match, so it is reported once,
    /// by MissingRows, and not again here. A value such as 2.5 is reported with its own text.
    /// </summary>
    private static IEnumerable<Fault> Fractions(DesignData data) =>
        from rows in WholeVariables
        from key in rows.Keys.Split(' ')
        let cell = data[rows.Table].Find(key)?["VALUE"]
        where cell is { IsWhole: false }
        select cell.Fault($"\"{cell.Text}\" is not a whole number");

    /// <summary>
    /// Puts the prefix before each number: "bu_" with 0, 1 and 2 gives "bu_0 bu_1 bu_2". The single
    /// space matters, because the checks split at each space and would look for an empty key
    /// between two of them.
    /// </summary>
    private static string Numbered(string prefix, IEnumerable<int> numbers) =>
        string.Join(' ', numbers.Select(number => prefix + number));

    /// <summary>
    /// Tutorial steps have bare numbers as keys and count from 1, so 3 gives "1 2 3". A tutorial
    /// that grows needs a higher count here, or its new steps go unchecked.
    /// </summary>
    private static string Steps(int count) => Numbered("", Enumerable.Range(1, count));
}
