namespace Sondral.Client;

public interface IAnalyticsService
{
    /// <summary>The name of the service's own user property for the way the player signed up.</summary>
    string SignUpMethodProperty { get; }

    void EnableCollection();
    void LogEvent(string name, IReadOnlyList<(string Name, string Value)> parameters);
    void SetUserProperty(string name, string value);
}
