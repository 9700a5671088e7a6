/*
 * Gives static access to service groups that all send through one NetworkManager. The properties
 * are null until NetworkManager.Initialize calls Initialize here.
 */
namespace Sondral.Client;

/// <summary>The service groups of the gateway in use.</summary>
public static class Services
{
    public static TownServices town { get; private set; } = null!;
    public static WaveServices wave { get; private set; } = null!;
    public static StoreServices store { get; private set; } = null!;
    public static HeroServices hero { get; private set; } = null!;
    public static TestServices test { get; private set; } = null!;
    public static TutorialServices tutorial { get; private set; } = null!;
    public static VideoRewardsServices videoRewards { get; private set; } = null!;

    /// <summary>
    /// Running it again replaces each group, but a group that a caller has kept goes on using the
    /// earlier gateway.
    /// </summary>
    public static void Initialize(NetworkManager networkManager)
    {
        town = new(networkManager);
        wave = new(networkManager);
        store = new(networkManager);
        hero = new(networkManager);
        test = new(networkManager);
        tutorial = new(networkManager);
        videoRewards = new(networkManager);
    }
}
