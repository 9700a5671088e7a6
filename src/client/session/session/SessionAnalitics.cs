namespace Sondral.Client;

// TODO(#5)
public sealed class SessionAnalitics
{
    public void OnInstertitialWatched() { }
}
