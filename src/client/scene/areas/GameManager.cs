namespace Sondral.Client;

// TODO(#6)
public abstract class GameManager : Behaviour
{
    public ProgressManager ProgressManager { get; protected set; } = null!;
    public MainUIManager MainUiManager { get; protected set; } = null!;
}
