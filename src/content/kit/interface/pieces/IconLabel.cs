namespace Sondral.Content;

/// <summary>A picture with its text: an amount, a counter, a badge, a ribbon or a note.</summary>
public sealed class IconLabel : Component
{
    public required Image Icon { get; init; }
    public required Label Label { get; init; }
}
