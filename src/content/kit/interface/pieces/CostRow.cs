/*
 * Ties each resource to its amount label by position, so both arrays must keep the same order.
 */
namespace Sondral.Content;

public sealed class CostRow : Component
{
    public required ResourceType[] Resources { get; init; }

    /// <summary>One for each of <see cref="Resources"/>.</summary>
    public required IconLabel[] Amounts { get; init; }

    /// <summary>
    /// Throws for a resource that is not in the row, as the index is then -1.
    /// </summary>
    public IconLabel this[ResourceType resource] => Amounts[Array.IndexOf(Resources, resource)];
}
