using System.Text.Json;

namespace Sondral.Client;

/// <summary>Reads <see cref="data"/> at the start, and writes it only when asked.</summary>
public sealed class VantorData : Behaviour
{
    public const string SAVE_FILE_NAME = "vantorEngine.json";
    public const string TEMP_SAVE_FILE_NAME = "tempVantorEngine.json";

    /// <summary>The shift that scrambles the file. Changing it makes every stored file unreadable.</summary>
    public const int OBFUSCATE_INDEX = 11;

    public static VantorSavedata data { get; private set; } = new();

    public void Initialize() => LoadData();

    /// <summary>A damaged file leaves the record as it is. A member that is missing or null keeps its default.</summary>
    public void LoadData()
    {
        try
        {
            if (DataFolder.Read(SAVE_FILE_NAME) is { } scrambled)
            {
                data =
                    GameJson.Deserialize<VantorSavedata>(scrambled.Caesar(-OBFUSCATE_INDEX))
                    ?? throw new JsonException();
                return;
            }
            Log.Warning("File not found, starting new vantor data. Filename: " + DataFolder.PathOf(SAVE_FILE_NAME));
            data = new VantorSavedata();
        }
        catch (Exception exception)
            when (exception is JsonException or ArgumentException or IOException or UnauthorizedAccessException)
        {
            Log.Warning("Error reading data file.");
        }
    }

    public void SaveData()
    {
        string scrambled = GameJson.SerializeIndented(data).Caesar(OBFUSCATE_INDEX);
        DataFolder.Write(SAVE_FILE_NAME, scrambled, byteOrderMark: true, TEMP_SAVE_FILE_NAME);
        Log.Info("[VANTORDATA] Data saved");
    }
}
