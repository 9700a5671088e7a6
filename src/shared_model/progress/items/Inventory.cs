namespace Sondral;

/// <summary>The player's weapons and accessories, equipped or not.</summary>
public sealed class Inventory
{
    public string? InventoryId { get; set; }
    public List<ItemProgress> Items { get; set; } = [];
}

public sealed class ItemVault
{
    public List<ItemProgress> Items { get; set; } = [];
}
