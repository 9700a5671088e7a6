/*
 * Holds the fonts and colours that the interface shares, and picks a colour for a grade. TextStyle
 * builds its ready-made styles from these fields, so a change here reaches the labels made from
 * them. Register has to run before a font is asked for by its asset path.
 */
namespace Sondral.Content;

/// <summary>The interface's colours and typefaces.</summary>
public static class Theme
{
    public static readonly Font BodyFont = new("AlegreyaSans-Medium", "AlegreyaSans-Bold");
    /// <summary>
    /// Words.WriteOn compares a label's font with this one to choose the title's font key.
    /// </summary>
    public static readonly Font TitleFont = new("Grenze-Bold", Fallback: "AlegreyaSC-Bold");

    // On wood and over the world
    public static readonly Color Cream = Color.Hex(0xFFF4DA);
    public static readonly Color Muted = Color.Hex(0xD2BB94);
    public static readonly Color Gold = Color.Hex(0xFFD968);
    public static readonly Color Good = Color.Hex(0xA5E860);
    public static readonly Color Bad = Color.Hex(0xFF7A62);
    public static readonly Color Info = Color.Hex(0x8FD4FF);

    // On parchment
    public static readonly Color Ink = Color.Hex(0x3D2512);
    public static readonly Color InkRed = Color.Hex(0x8A2317);
    public static readonly Color InkGreen = Color.Hex(0x2D6A1A);

    public static readonly Color Outline = Color.Hex(0x1D120B);
    public static readonly Color Backdrop = Color.Hex(0x080C12).WithAlpha(0.62f);

    /// <summary>Offers the fonts under the paths that the language tables name.</summary>
    public static void Register()
    {
        // The function hands out the Font held above, not a new one.
        Assets.Add("Fonts/Body", () => BodyFont);
        Assets.Add("Fonts/Title", () => TitleFont);
    }

    /// <summary>
    /// S and B share Gold and Info, so changing those recolours the grades too. Grade.NONE falls
    /// through to Cream.
    /// </summary>
    public static Color Of(Grade grade) =>
        grade switch
        {
            Grade.S => Gold,
            Grade.A => Color.Hex(0xD69AF7),
            Grade.B => Info,
            Grade.C => Color.Hex(0xCDD4D2),
            _ => Cream,
        };
}
