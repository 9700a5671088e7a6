namespace Sondral.Client;

/// <summary>Which tabs the command console shows.</summary>
public sealed class CommanderConfiguration
{
    private const string FileName = "/CommanderConfiguration.json";

    /// <summary>Whether it was read from its file.</summary>
    public bool loaded;

    /// <summary>The class names of the holders.</summary>
    public List<string> enabledDebugCommands = [];

    /// <summary>Null when there is no sound file.</summary>
    public static CommanderConfiguration? LoadCommanderConfiguration()
    {
        var stored = DebugConfiguration.Read<CommanderConfiguration>(FileName);
        stored?.loaded = true;
        return stored;
    }

    public void SaveCommanderConfiguration() => DataFolder.Write(FileName, GameJson.Serialize(this));
}
