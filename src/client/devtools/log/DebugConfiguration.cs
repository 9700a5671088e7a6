/*
 * Holds the developer's switches and stores them as JSON in the data folder. Read also serves
 * CommanderConfiguration; it answers null when there is nothing usable, and LoadDebugConfiguration
 * then gives a new object with all switches off.
 */
using System.Text.Json;

namespace Sondral.Client;

/// <summary>The developer's switches, which are stored, shown and edited.</summary>
public sealed class DebugConfiguration
{
    private const string FileName = "/DebugConfiguration.json";

    /// <summary>
    /// VantorReporter finds the public fields by reflection, casts their values to bool and uses
    /// their names as captions, so a public field of another type would break its settings page.
    /// </summary>
    public bool debugEnabled;
    public bool debugGeoLocation;
    public bool debugLocalNotifications;
    public bool debugTimeRetriever;
    public bool debugFirebase;
    public bool debugFirebaseRemoteConfig;
    public bool debugGooglePlayGames;
    public bool debugGameCenter;
    public bool debugInternalGooglePlayGames;
    public bool debugAds;

    public static DebugConfiguration LoadDebugConfiguration() => Read<DebugConfiguration>(FileName) ?? new();

    public void SaveDebugConfiguration() => DataFolder.Write(FileName, GameJson.Serialize(this));

    /// <summary>Null when the file is missing or damaged.</summary>
    internal static T? Read<T>(string fileName)
        where T : class
    {
        try
        {
            return DataFolder.Read(fileName) is { } text ? GameJson.Deserialize<T>(text) : null;
        }
        catch (JsonException damage)
        {
            // Only a JsonException is handled here; any other exception passes on to the caller.
            Log.Warning($"{fileName} is damaged, so the defaults apply: {damage.Message}");
            return null;
        }
    }
}
