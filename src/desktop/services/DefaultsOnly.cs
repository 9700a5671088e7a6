/*
 * Answers configuration lookups from the dictionary last given to SetDefaults, which is held by
 * reference; fetching and activating change nothing.
 */
using Sondral.Client;

namespace Sondral.Desktop;

/// <summary>A remote configuration with nothing to fetch.</summary>
internal sealed class DefaultsOnly : IRemoteConfigService
{
    private IReadOnlyDictionary<string, string>? values;

    public Task SetDefaults(IReadOnlyDictionary<string, string> defaults)
    {
        values = defaults;
        return Task.CompletedTask;
    }

    public Task Fetch(TimeSpan cacheExpiration) => Task.CompletedTask;

    public void Activate() { }

    /// <summary>
    /// A missing key and a lookup before SetDefaults both give an empty string, never null.
    /// </summary>
    public string GetValue(string key) => values?.GetValueOrDefault(key) ?? "";
}
