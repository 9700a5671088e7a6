namespace Sondral.Client;

/// <summary>Runs one of the areas that lie side by side in the town-and-battle scene.</summary>
public class Area : Behaviour
{
    public TouchController TouchController { get; set; } = null!;
}
