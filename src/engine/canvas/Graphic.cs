namespace Sondral.Engine;

/// <summary>Something drawn in a rectangle.</summary>
public abstract class Graphic : Component
{
    /// <summary>An image's tint or a label's ink. An alpha above 1 is opaque.</summary>
    public Color Color { get; set; } = Color.White;

    [NotCopied]
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>A second alpha that cross-fades work on, so that they leave the colour alone.</summary>
    public float Fade { get; set; } = 1;

    /// <summary>Whether the pointer stops here, however transparent it is. On for images, off for labels.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>What its control's look and its fade multiply the colour by.</summary>
    public Color Shade => (Control?.Tint ?? Color.White) * Color.White.WithAlpha(Fade);

    /// <summary>The control that shows its state on this graphic.</summary>
    internal Control? Control { get; set; }

    internal Tween? Fading { get; set; }
}
