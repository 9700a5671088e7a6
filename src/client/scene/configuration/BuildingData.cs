namespace Sondral.Client;

/// <summary>A kind of town building.</summary>
public sealed class BuildingData
{
    public enum BuildingType
    {
        common,
        resources,
        special,
        townhall,
        stock,
    }

    /// <summary>Its row in the "building" table.</summary>
    public required string DataId { get; init; }
    public required Template BuildingPrefab { get; init; }
    public BuildingType Type { get; init; }

    /// <summary>The fixed place of the town that it stands on; negative when the player chooses.</summary>
    public int FixedIndex { get; init; } = -1;

    public bool IsFixed => FixedIndex >= 0;
}
