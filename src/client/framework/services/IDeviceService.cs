namespace Sondral.Client;

public enum DependencyStatus
{
    Available,
    Disabled,
    Missing,
    OutOfDate,
}

public interface IDeviceService
{
    bool IsNetworkReachable { get; }
    IEnumerable<string> InstalledPackages { get; }

    /// <summary>Opens a web, store or mail address outside the game.</summary>
    void OpenAddress(string address);

    /// <summary>Whether <see cref="OpenAddress"/> shows that address, rather than a notice that it cannot.</summary>
    bool CanOpen(string address);

    /// <summary>Checks what analytics, crash reports, remote configuration and push messages need in order to run.</summary>
    Task<DependencyStatus> CheckDependencies();
}
