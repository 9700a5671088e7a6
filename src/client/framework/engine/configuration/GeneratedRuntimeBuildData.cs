namespace Sondral.Client;

public static class GeneratedRuntimeBuildData
{
    public const int BUNDLE_VERSION_CODE = 207;
    public const string ProductionIdentifier = "sondral";

    /// <summary>The game server's base address, ending in "/". The program sets it when it has started its own.</summary>
    public static string TRANSPORT_IP { get; set; } = "http://127.0.0.1:5000/";

    /// <summary>Only the production game reports crashes.</summary>
    public static string ApplicationIdentifier =>
        App.IsDeveloperRun ? ProductionIdentifier + ".dev" : ProductionIdentifier;
}
