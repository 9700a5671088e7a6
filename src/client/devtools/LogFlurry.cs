/*
 * WriteString has an empty body, so calling it has no effect.
 */
namespace Sondral.Client;

// TODO(#13)
public static class LogFlurry
{
    public static void WriteString(string text) { }
}
