/*
 * Loads the remote configuration in a chain: Initialize sets the local defaults, Fetch asks for
 * newer values, and OnFetched activates them and marks the component INITIALIZED. The typed
 * getters parse the text that GetValue returns and fall back to 0 or false when it does not parse.
 */
using System.Globalization;
using System.Text.Json;

namespace Sondral.Client;

/// <summary>Serves the remote values by key, and the local defaults until they are there. Unknown keys are empty.</summary>
public sealed class VantorEngineRemoteConfigRetriever : AbstractVantorEngineComponent
{
    public const string LOCAL_JSON_FILENAME = EngineResources.JSON_VANTORDATA_REMOTECONFIGDEFAULTS;
    public const string ADS_WAVE_INTERVAL = "ads_wave_flag";
    private const string Service = "REMOTE CONFIG";

    private static readonly TimeSpan CacheExpiration = TimeSpan.FromHours(6);

    private static IRemoteConfigService Remote => OutsideServices.RemoteConfig;

    public void Initialize(VantorEngine engine, bool debug)
    {
        BeginInitializing(engine, debug);
        TryLogDebugInfo(Service + " - INITIALIZING...");
        // The result of setting the defaults is not examined before the fetch begins.
        WhenDependenciesReady(Service, () => Then(Service, Remote.SetDefaults(ReadDefaults()), _ => Fetch()));
    }

    public string GetValue(string key)
    {
        string value = Remote.GetValue(key);
        TryLogDebugInfo($"{Service} - {key}: {value}");
        return value;
    }

    public string GetString(string key) => GetValue(key);

    /// <summary>
    /// In C#'s default unchecked context a value beyond the int range wraps: 4294967297 becomes 1.
    /// </summary>
    public int GetInteger(string key) => (int)GetLongInteger(key);

    /// <summary>
    /// Whole numbers only, so "1.5" gives 0.
    /// </summary>
    public long GetLongInteger(string key) =>
        long.TryParse(GetValue(key), CultureInfo.InvariantCulture, out long value) ? value : 0;

    public float GetFloat(string key) => (float)GetDouble(key);

    /// <summary>
    /// The invariant culture makes "1.5" read the same whatever the device's language.
    /// </summary>
    public double GetDouble(string key) =>
        double.TryParse(GetValue(key), CultureInfo.InvariantCulture, out double value) ? value : 0;

    /// <summary>
    /// Accepts "true" and "false" in any case. Other text, including "1", gives false.
    /// </summary>
    public bool GetBool(string key) => bool.TryParse(GetValue(key), out bool value) && value;

    private static Dictionary<string, string> ReadDefaults()
    {
        // A missing asset is treated as an empty object, which yields no defaults.
        using var json = JsonDocument.Parse(Assets.Load<string>(LOCAL_JSON_FILENAME) ?? "{}");
        // Values are kept as text: 5 becomes "5" and true becomes "True", which GetBool accepts.
        // Names must be unique, because ToDictionary throws on a repeated key.
        return json
            .RootElement.EnumerateObject()
            .Where(member => member.Value.ValueKind != JsonValueKind.Null)
            .ToDictionary(member => member.Name, member => member.Value.ToString());
    }

    private void Fetch()
    {
        TryLogDebugInfo("Fetching data...");
        Then(Service, Remote.Fetch(CacheExpiration), OnFetched);
    }

    private void OnFetched(Task fetch)
    {
        // The start-up has gone on without it.
        if (status != ComponentStatus.INITIALIZING)
            return;
        if (!fetch.IsCompletedSuccessfully)
        {
            Fail($"{Service} - Fetch {(fetch.IsCanceled ? "canceled" : "failed")}. {fetch.Exception?.Message}");
            return;
        }
        TryLogDebugInfo(Service + " - Fetch completed");
        // Activation comes before the interval is read, so that the fetched value is used. The
        // status changes last, so whoever waits for INITIALIZED finds the interval already set.
        Remote.Activate();
        VantorInjector.Instance.Require<VantorEngineAds>().AdsIntertitialsWaveInterval = GetInteger(ADS_WAVE_INTERVAL);
        status = ComponentStatus.INITIALIZED;
    }
}
