using System.Globalization;

namespace Sondral.Engine;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Yellow = new(1, 0.92f, 0.016f);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public Vector4 Channels => new(R, G, B, A);

    /// <summary>Bytes in the order red, green, blue, alpha, as a little-endian number.</summary>
    public uint Packed => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>The opposite of <see cref="Packed"/>.</summary>
    public static Color FromPacked(uint packed) =>
        FromBytes((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => FromBytes(rgb >> 16 & 255, rgb >> 8 & 255, rgb & 255);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = White;
        if (text.Length is not (7 or 9) || text[0] != '#')
            return false;
        if (!uint.TryParse(text[1..], NumberStyles.AllowHexSpecifier, null, out uint value))
            return false;
        color = text.Length == 7 ? Hex((int)value) : Hex((int)(value >> 8)).WithAlpha((value & 255) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t)
    {
        var mixed = Vector4.Lerp(from.Channels, to.Channels, Maths.Clamp01(t));
        return new Color(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1 and lighter above; alpha stays.</summary>
    public Color Shaded(float factor) => new(R * factor, G * factor, B * factor, A);

    /// <summary>"RRGGBBAA", as rich text takes it after a "#".</summary>
    public string ToHex() => $"{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}{Byte(A):X2}";

    private static uint Byte(float channel) => (uint)(Maths.Clamp01(channel) * 255 + 0.5f);
}
