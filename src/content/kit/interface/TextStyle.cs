namespace Sondral.Content;

/// <summary>How a label is set. Vary one with <c>with</c>. Text that does not fit shrinks to 60 % of its size.</summary>
public sealed record TextStyle(Font Font, float Size, Color Color, bool Bold = false, float Outline = 0)
{
    private const float SmallestShare = 0.6f;

    /// <summary>"Victory", across the screen.</summary>
    public static readonly TextStyle Banner = new(Theme.TitleFont, 104, Theme.Gold, Outline: 6);
    public static readonly TextStyle Title = new(Theme.TitleFont, 56, Theme.Gold, Outline: 3.5f);
    public static readonly TextStyle Heading = new(Theme.TitleFont, 42, Theme.Gold, Outline: 2.5f);
    public static readonly TextStyle Body = new(Theme.BodyFont, 32, Theme.Cream);
    public static readonly TextStyle Small = new(Theme.BodyFont, 28, Theme.Muted);

    /// <summary>Outlined, so that it reads on a button, on a picture or over the world.</summary>
    public static readonly TextStyle Strong = new(Theme.BodyFont, 36, Theme.Cream, Bold: true, Outline: 3);
    public static readonly TextStyle StrongSmall = Strong with { Size = 28, Outline = 2.5f };

    /// <summary>For reading on parchment.</summary>
    public static readonly TextStyle Ink = new(Theme.BodyFont, 32, Theme.Ink);
    public static readonly TextStyle InkHeading = new(Theme.TitleFont, 42, Theme.InkRed);

    public Label CreateLabel() =>
        new()
        {
            Font = Font,
            FontSize = Size,
            MinFontSize = MathF.Round(Size * SmallestShare),
            Color = Color,
            Bold = Bold,
            OutlineWidth = Outline,
            OutlineColor = Theme.Outline,
            ShadowOffset = new Vector2(0, -Outline * 0.8f),
        };
}
