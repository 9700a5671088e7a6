namespace Sondral.Client;

/// <summary>A banner whose two cloths take a faction's colours.</summary>
public sealed class WarDecFactionVisualUI : Behaviour
{
    public required Image color0;
    public required Image color1;

    public void SetVisualsTo((Color, Color) colors) => (color0.Color, color1.Color) = colors;
}
