namespace Sondral.Client;

public interface IRemoteConfigService
{
    Task SetDefaults(IReadOnlyDictionary<string, string> defaults);

    /// <summary>Downloads the values unless the last download is younger than the given age.</summary>
    Task Fetch(TimeSpan cacheExpiration);

    /// <summary>Puts the downloaded values in force.</summary>
    void Activate();

    /// <summary>The value in force, else the default, else the empty text.</summary>
    string GetValue(string key);
}
