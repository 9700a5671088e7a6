using System.Security.Cryptography;
using System.Text;
using Sondral.Client;

namespace Sondral.Desktop;

/// <summary>
/// Logs <c>posted | path | fingerprint</c> before each call to the server and <c>answered</c> after it, so that a tool
/// outside the program can tell what the save must hold. The fingerprint is the one that the server keeps.
/// </summary>
internal static class CallTrace
{
    public static void Start()
    {
        Transport.Posting += (path, body) =>
            Log.Info($"posted | {path} | {Convert.ToBase64String(SHA256.HashData(Encoding.UTF8.GetBytes(body)))}");
        Transport.Answered += () => Log.Info("answered");
    }
}
