namespace Sondral.Client;

// TODO(#11)
public sealed class AdsManager : Behaviour
{
    public VideoRewardUI? videoRewardInstance;

    public void Initialize(ProgressManager progressManager) { }
}
