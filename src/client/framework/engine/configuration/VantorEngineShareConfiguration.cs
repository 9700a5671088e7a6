namespace Sondral.Client;

public sealed class VantorEngineShareConfiguration : Behaviour
{
    /// <summary>The page that is opened to rate or to update the game.</summary>
    public string StoreUrl = "This is the store URL";
}
