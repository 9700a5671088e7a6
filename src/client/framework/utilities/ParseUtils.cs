using System.Globalization;

namespace Sondral.Client;

public static class ParseUtils
{
    /// <summary>Reads "r;g;b" or "r;g;b;a" in bytes. Any other number of parts is white.</summary>
    public static Color ParseColor(string serializedColor) =>
        serializedColor.Split(';') switch
        {
            [var r, var g, var b] => new Color(Channel(r), Channel(g), Channel(b)),
            [var r, var g, var b, var a] => new Color(Channel(r), Channel(g), Channel(b), Channel(a)),
            _ => Color.White,
        };

    private static float Channel(string text) => int.Parse(text, CultureInfo.InvariantCulture) / 255f;
}
