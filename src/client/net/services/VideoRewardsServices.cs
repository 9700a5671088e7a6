/*
 * Tells the server what a watched video has brought, using the amounts that the caller passes in.
 * Nothing is paid out or checked here, so the caller must send the same figures that it has
 * applied locally.
 */
namespace Sondral.Client;

/// <summary>Reports of rewards that a watched video has already paid out locally.</summary>
public sealed class VideoRewardsServices(NetworkManager networkManager)
{
    public void GetWaveVideoReward(
        int streak,
        int baseBloodReward,
        int goldReward,
        int essenceReward,
        Action<GetWaveVideoRewardResponse>? callBack = null
    ) =>
        networkManager.Send(
            new GetWaveVideoRewardRequest
            {
                streak = streak,
                baseBloodReward = baseBloodReward,
                goldReward = goldReward,
                essenceReward = essenceReward,
            },
            callBack
        );

    /// <summary>
    /// Reports an amount of food, while the city variant below reports only which city was raided,
    /// with no amount.
    /// </summary>
    public void GetRaidVideoReward(int foodReward, Action<GetRaidVideoRewardResponse>? callBack = null) =>
        networkManager.Send(new GetRaidVideoRewardRequest { foodReward = foodReward }, callBack);

    public void GetCityRaidVideoReward(string cityRaided, Action<GetCityRaidVideoRewardResponse>? callBack = null) =>
        networkManager.Send(new GetCityRaidVideoRewardRequest { cityRaidedId = cityRaided }, callBack);
}
