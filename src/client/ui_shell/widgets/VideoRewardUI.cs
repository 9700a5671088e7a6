namespace Sondral.Client;

// TODO(#6)
public sealed class VideoRewardUI : Behaviour
{
    public void FinishAd() { }
}
