/*
 * Keeps the parts of a portrait card at hand, so that code can fill them without searching its
 * children.
 */
namespace Sondral.Content;

public sealed class PortraitCard : Component
{
    public required Image Back { get; init; }
    public required Image Picture { get; init; }
    public required Image Border { get; init; }
    public required Image Letter { get; init; }
    public required Image Class { get; init; }
    public required IconLabel Level { get; init; }
}
