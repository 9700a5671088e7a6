/*
 * Holds settings as strings in a dictionary, filled from one JSON file on first access. Sets and
 * deletes change only memory until Save writes the whole dictionary back. DataFolder.Use calls
 * Forget, so the next access reads the new folder's file.
 */
using System.Text.Json;

namespace Sondral.Engine;

/// <summary>Stored integers and texts by key. They reach the disk on <see cref="Save"/> and when the program closes.</summary>
public static class Settings
{
    private const string FileName = "settings.json";
    private static Dictionary<string, string>? values;

    private static Dictionary<string, string> Values => values ??= ReadFile();

    public static bool Has(string key) => Values.ContainsKey(key);

    /// <summary>
    /// Text that is no int, such as "abc", gives the fallback just as a missing key does.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(Values.GetValueOrDefault(key), out int value) ? value : fallback;

    public static string GetText(string key, string fallback = "") => Values.GetValueOrDefault(key) ?? fallback;

    public static void Set(string key, int value) => Values[key] = value.ToString();

    public static void Set(string key, string value) => Values[key] = value;

    public static void Delete(string key) => Values.Remove(key);

    public static void DeleteAll() => Values.Clear();

    public static void Save()
    {
        // Null means nothing was touched since the start or Forget, so there is nothing to write.
        if (values is not null)
            DataFolder.Write(FileName, JsonSerializer.Serialize(values));
    }

    /// <summary>
    /// Drops changes not yet saved.
    /// </summary>
    internal static void Forget() => values = null;

    private static Dictionary<string, string> ReadFile()
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(DataFolder.Read(FileName) ?? "{}") ?? [];
        }
        catch (JsonException exception)
        {
            Log.Warning($"The stored settings are damaged, so the defaults apply: {exception.Message}");
            return [];
        }
    }
}
