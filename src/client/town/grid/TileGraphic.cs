namespace Sondral.Client;

/// <summary>The road piece lying on a tile.</summary>
public sealed class TileGraphic : Component
{
    /// <summary>The stub that leads from a building's footprint out to its road.</summary>
    public bool IsEntrance { get; set; }
}
