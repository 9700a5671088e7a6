using System.Security.Cryptography;
using System.Text;

namespace Sondral.Client;

public static class MD5Utils
{
    /// <summary>Lower-case digits of the UTF-8 bytes, so never equal to <see cref="Crypto.CalculateMD5"/>.</summary>
    public static string GetMD5StringHash(string input) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(input)));
}
