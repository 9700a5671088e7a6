namespace Sondral.Client;

// TODO(#5)
public sealed class SessionManager : Behaviour
{
    public SessionAnalitics sessionAnalitics = new();
    public RateReward? rateInfo;

    public static SessionManager Instance { get; set; } = null!;

    public User User { get; set; } = null!;
    public ProgressManager ProgressManager { get; set; } = null!;
    public GameManager CurrentGameManager { get; set; } = null!;

    public void InitializeDelayed() { }
}
