using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Sondral;

public static class Crypto
{
    /// <summary>The checksum of the progress integrity check: upper-case hexadecimal MD5 of the text in ASCII.</summary>
    [return: NotNullIfNotNull(nameof(json))]
    public static string? CalculateMD5(string? json)
    {
        if (json is not null)
            return Convert.ToHexString(MD5.HashData(Encoding.ASCII.GetBytes(json)));
        Console.WriteLine("Hash has not been generated.");
        return null;
    }
}
