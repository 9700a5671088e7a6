namespace Sondral.Client;

// TODO(#5)
public sealed class NetworkManager
{
    public static NetworkManager Instance { get; } = new();

    public void UpdateFCMToken(string token) { }

    public void AcceptRateReward() { }

    public void IgnoreRateReward() { }
}
