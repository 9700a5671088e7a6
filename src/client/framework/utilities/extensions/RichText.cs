/*
 * Wraps text in a colour tag and leaves tags inside it untouched.
 */
namespace Sondral.Client;

public static class RichText
{
    public static string Color(this string text, Color color) => $"<color=#{color.ToHex()}>{text}</color>";
}
