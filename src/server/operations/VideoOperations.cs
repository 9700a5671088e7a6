/*
 * Pays out for watched videos, each against a stored entitlement. The battle and city videos use
 * ledger entries, set when a battle or raid ends and cleared on payment so that one pays once. The
 * food video depends instead on the time since the last one.
 */
namespace Sondral.Server;

/// <summary>The rewards of watched videos. Those that shorten a timer belong to its <see cref="Job"/>.</summary>
internal static class VideoOperations
{
    public static void Register(Routes routes)
    {
        routes.Command<GetWaveVideoRewardRequest>(PayWaveVideo);
        routes.Query<GetRaidVideoRewardRequest>((turn, _) => PayFoodVideo(turn), (turn, _) => FoodVideoTime(turn));
        routes.Command<GetCityRaidVideoRewardRequest>((turn, r) => PayCityVideo(turn, r.cityRaidedId));
    }

    private static void PayWaveVideo(Turn turn, GetWaveVideoRewardRequest request)
    {
        var battle = turn.Ledger.WaveVideo;
        // The comparison with zero binds first: a won battle needs a streak above zero, a lost one
        // zero or below.
        Refusal.Unless(battle != null && battle.Won == request.streak > 0, "no such battle is owed a video");
        Refusal.UnlessPossible(WaveOperations.IsShownStreak(turn, request.streak), "the game showed no such streak");
        Refusal.Unless(WaveVideoOffer.WhyNot(request.streak));
        var offer =
            WaveVideoOffer.For(request.streak, battle.Essence) ?? throw new Refusal("that streak earns no video");
        // The client names the amounts, and the offer caps them: asking 500 of an offer of 300
        // pays 300.
        turn.Gain(ResourceType.gold, Math.Min(request.goldReward, offer.Gold));
        turn.Gain(ResourceType.classPoint, Math.Min(request.essenceReward, offer.Essence));
        turn.Ledger.WaveVideo = null;
    }

    private static GetRaidVideoRewardResponse PayFoodVideo(Turn turn)
    {
        var videos = turn.Progress.VideoReward;
        Refusal.Unless(
            VideoRewardsUtils.IsFoodVideoDue(videos.RaidVideoTimeStamp, turn.Now),
            "the last food video is too recent"
        );
        turn.Gain(ResourceType.food, VideoRewardsUtils.FoodReward);
        // Stamped before the answer is built, so the client receives the new time.
        videos.RaidVideoTimeStamp = turn.Now;
        return FoodVideoTime(turn);
    }

    private static GetRaidVideoRewardResponse FoodVideoTime(Turn turn) =>
        new() { raidRewardTimeStamp = turn.Progress.VideoReward.RaidVideoTimeStamp };

    private static void PayCityVideo(Turn turn, string? cityId)
    {
        // The null test matters, as a null id would equal an empty ledger entry.
        Refusal.Unless(cityId != null && cityId == turn.Ledger.RaidVideoCity, "that city is not owed a video");

        // The raid itself has paid once.
        var times = VideoRewardsUtils.SmallCitiesMultiplier - 1;
        RaidOperations.PayLoot(turn, RaidUtils.GetWinRewards(100, cityId), times);
        turn.Ledger.RaidVideoCity = null;
    }
}
