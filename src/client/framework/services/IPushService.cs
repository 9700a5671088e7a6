namespace Sondral.Client;

/// <summary>Raises its events on the main thread.</summary>
public interface IPushService
{
    event Action<string> TokenReceived;

    /// <summary>Raised with the data entries of a message.</summary>
    event Action<IReadOnlyDictionary<string, string>> MessageReceived;

    void EnableTokenRegistration();
    Task RequestPermission();

    /// <summary>The device's token, or null when it has none.</summary>
    Task<string?> GetToken();
}
