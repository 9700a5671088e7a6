namespace Sondral.Content;

/// <summary>The colours of magic. They are brighter than anything in the landscape, and each keeps to one meaning.</summary>
public static class Lights
{
    public static readonly Color Life = Color.Hex(0x8DF59A);
    public static readonly Color Sun = Color.Hex(0xFFE27A);
    public static readonly Color Sky = Color.Hex(0x6FBCFF);
    public static readonly Color Frost = Color.Hex(0xC4F1FF);
    public static readonly Color Spirit = Color.Hex(0x9CFFEA);
    public static readonly Color Moon = Color.Hex(0xC3CCFF);
    public static readonly Color Wrath = Color.Hex(0xFF4A35);
    public static readonly Color Blood = Color.Hex(0xD01E45);
    public static readonly Color Dread = Color.Hex(0xB673FF);
    public static readonly Color Blade = Color.Hex(0xF4F7FF);
}
