namespace Sondral.Client;

/// <summary>One cast. Its cooldown runs only once it is done.</summary>
public sealed class HeroPowerWait
{
    public bool IsDone;
    public HeroPower ActivePower = null!;
}
