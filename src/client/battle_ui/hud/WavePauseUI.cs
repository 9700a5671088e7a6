namespace Sondral.Client;

// TODO(#9)
public class WavePauseUI : Behaviour
{
    public void Initialize(Action resumeCallback, Action surrenderCallback) { }
}
