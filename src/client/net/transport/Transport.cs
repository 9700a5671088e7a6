namespace Sondral.Client;

// TODO(#5)
public sealed class Transport
{
    public static Action? onDataDownloaded;
    public static bool dataDownloaded;

    public static string ProbeUrl => GeneratedRuntimeBuildData.TRANSPORT_IP;
}
