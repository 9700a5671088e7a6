namespace Sondral.Client;

/// <summary>What the player achieves, for experience; and the death of an enemy.</summary>
public enum UserEvent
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
    RAID_BIG_REWARD_EXCELENT,
    ENEMY_DIED,
}
