using System.Security.Cryptography;
using System.Text;

namespace Sondral.Server;

internal static class Secret
{
    /// <summary>What is stored in place of a token or an installation id. Both are long and random, so need no salt.</summary>
    public static string Hash(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));
}
