namespace Sondral;

/// <summary>Like items shown as one tile; <paramref name="Prototype"/> is the first of them.</summary>
public record struct ItemStack(Item Prototype, int Quantity);
