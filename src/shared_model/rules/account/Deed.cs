namespace Sondral;

/// <summary>What earns the player experience, named as the rows of "user_xp_gain" that say how much.</summary>
public enum Deed
{
    WAVE_VICTORY,
    BUILDING_CREATED,
    BUILDING_UPGRADED,
    TOWER_CREATED,
    TOWER_UPGRADED,
    TOWER_SPECIALIZE,
    TOWN_OBSTACLE_REMOVED,
    RAID_REWARD_GOOD,
    RAID_REWARD_VERY_GOOD,
    RAID_REWARD_EXCELENT,
    HERO_POWER_UNLOCKED,
    HERO_POWER_LEVELED,
    CHEST_OPENED,
    RAID_BIG_REWARD_GOOD,
    RAID_BIG_REWARD_VERY_GOOD,
    RAID_BIG_REWARD_EXCELENT,
}
