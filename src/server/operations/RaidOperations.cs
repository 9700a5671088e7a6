/*
 * Settles a raid within one request. Raid checks the target and party, charges food, rolls against
 * the chance of success, and on a win lets Conquer pay the loot and advance the target. Conquer
 * and PayLoot also serve the tutorial's raid and the city video, so a change to them alters those
 * payouts too. The ledger's RaidVideoCity carries a win without a chest over to the later video
 * claim.
 */
namespace Sondral.Server;

internal static class RaidOperations
{
    public static void Register(Routes routes)
    {
        routes.Query<ClaimDirectRaidRewardsRequest>(
            (turn, request) => Raid(turn, request),
            (_, request) => Lost(request)
        );

        // No raid is ever stored as under way, so none is left to claim.
        routes.Query<ClaimOldRaidRewardsRequest>((_, _) => new ClaimOldRaidRewardsResponse());
    }

    /// <summary>The city to raid next, which is what <c>LastCityRaidedId</c> holds despite its name.</summary>
    public static DataRow Target(Turn turn) =>
        Tables.Requested(DataMap.TN_PROGRESS_MAP_CITY, RaidStart.Target(turn.Progress));

    /// <summary>Pays all of a city's rewards but its chest, and moves the target on.</summary>
    public static RaidRewards Conquer(Turn turn, DataRow city)
    {
        var rewards = RaidUtils.GetWinRewards(100, city.Id());
        PayLoot(turn, rewards, 1);
        turn.GainExperience(rewards.Experience);

        turn.Progress.LastCityRaidedId = RaidUtils.GetNextCityId(city.Id());
        return rewards;
    }

    /// <summary>
    /// Experience is left to Conquer, so the video's repeat of the loot grants none.
    /// </summary>
    public static void PayLoot(Turn turn, RaidRewards rewards, int times)
    {
        turn.Gain(ResourceType.gold, rewards.Gold * times);
        turn.Gain(ResourceType.classPoint, rewards.Esscence * times);
        turn.GainFavor(rewards.WarFavor * times);
    }

    private static ClaimDirectRaidRewardsResponse Raid(Turn turn, ClaimDirectRaidRewardsRequest request)
    {
        var (city, party) = (Target(turn), request.HeroDataIds ?? []);
        // This comes before the food is charged, so a refused raid costs nothing, while a lost one
        // still costs its food.
        Refusal.Unless(RaidStart.WhyNot(turn.Progress, request.CityDataId, party));
        var heroes = party.Select(id => new Hero(turn.Progress.OwnedHero(id)));
        var chance = RaidUtils.GetChanceOfSuccessNewRaids(heroes, city.Id());
        turn.Pay(ResourceType.food, RaidUtils.GetFoodCost(city.Id()));
        // A new raid forfeits an unclaimed video, even if the raid is then lost.
        turn.Ledger.RaidVideoCity = null;
        if (RaidUtils.GetDirectRaidRewardResult(chance, false, turn.Random) == DirectRaidRewardType.Lost)
            return Lost(request);

        var rewards = Conquer(turn, city);
        // Conquer leaves the chest to its caller; a win has either a chest or a video to come, not
        // both.
        if (!rewards.HasChest)
            turn.Ledger.RaidVideoCity = city.Id();
        return new ClaimDirectRaidRewardsResponse
        {
            RewardType = DirectRaidRewardType.Win,
            RewardChest = rewards.HasChest ? turn.Save.AddChest(rewards.ChestGrade, ChestState.unlocked) : null,
            GoldReward = rewards.Gold,
            WarFavorReward = rewards.WarFavor,
            Essence = rewards.Esscence,
            CityDataId = city.Id(),
        };
    }

    private static ClaimDirectRaidRewardsResponse Lost(ClaimDirectRaidRewardsRequest request) =>
        new() { RewardType = DirectRaidRewardType.Lost, CityDataId = request.CityDataId ?? "" };
}
