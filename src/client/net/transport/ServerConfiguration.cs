using System.Text.Json;

namespace Sondral.Client;

/// <summary>The optional address file, which points the game at another server than its own.</summary>
public sealed class ServerConfiguration
{
    public string? url { get; set; }

    /// <summary>The file's address, or the build's when the file is missing, damaged or names none.</summary>
    public static string ReadUrl()
    {
        const string name = Transport.SERVER_URL_CONFIGURATION_NAME;
        string standard = GeneratedRuntimeBuildData.TRANSPORT_IP;
        KorvelLog.Log($"Looking for client config at: {DataFolder.PathOf(name)}");
        try
        {
            if (DataFolder.Read(name) is not { } text)
            {
                KorvelLog.Log($"File not found. Set default serverURL to {standard}");
                return standard;
            }

            string? url = GameJson.Deserialize<ServerConfiguration>(text)?.url;
            if (string.IsNullOrEmpty(url))
                return standard;
            if (!Uri.TryCreate(url, UriKind.Absolute, out _))
                throw new JsonException($"\"{url}\" is no address.");
            KorvelLog.Log($"Read the serverURL: <b>{url}</b> from: {DataFolder.PathOf(name)}");
            return url;
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            KorvelLog.LogWarning($"Exception not expected.\nSet default serverURL to {standard}.\n{failure.Message}");
            return standard;
        }
    }
}
