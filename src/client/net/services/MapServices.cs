/*
 * Sends the claims for raid rewards through the gateway. Services has no property for this group,
 * so whoever needs it constructs it with a NetworkManager.
 */
namespace Sondral.Client;

/// <summary>Requests of the world map.</summary>
public sealed class MapServices(NetworkManager networkManager)
{
    public void ClaimRaidRewards(
        string cityId,
        List<string> assignedHeroes,
        Action<ClaimDirectRaidRewardsResponse>? callBack = null
    ) =>
        networkManager.Send(
            new ClaimDirectRaidRewardsRequest { CityDataId = cityId, HeroDataIds = assignedHeroes },
            callBack
        );

    /// <summary>
    /// Carries no data of its own; only the envelope tells whose raids are meant.
    /// </summary>
    public void ClaimOldRaidsRewards(Action<ClaimOldRaidRewardsResponse>? callBack = null) =>
        networkManager.Send(new ClaimOldRaidRewardsRequest(), callBack);
}
