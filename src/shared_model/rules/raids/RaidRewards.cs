/*
 * Names the raid results and bundles the payout; numbers that RaidUtils leaves unset stay 0.
 */
namespace Sondral;

public enum RaidRewardType
{
    Minor,
    Average,
    Major,
}

public enum DirectRaidRewardType
{
    Win,
    Lost,
}

public record struct RaidRewards(
    int Gold,
    int Experience,
    int WarFavor,
    bool HasChest,
    Grade ChestGrade,
    int RaidPoint,
    int Esscence
);
