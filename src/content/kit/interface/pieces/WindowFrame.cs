namespace Sondral.Content;

/// <summary>The parts of a window. It sits on the carved frame itself.</summary>
public sealed class WindowFrame : Component
{
    /// <summary>The room inside the frame and below the title: 152 narrower and 178 lower than the window.</summary>
    public required Rect Body { get; init; }
    public required IconLabel Plaque { get; init; }
    public required ThemedButton Close { get; init; }
    public Image? Backdrop { get; set; }

    public Label Title => Plaque.Label;

    /// <summary>The top of the tree, which a template's recipe returns.</summary>
    public Rect Root => (Rect)Object.Root;
}
