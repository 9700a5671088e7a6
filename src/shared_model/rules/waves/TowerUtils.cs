namespace Sondral;

public static class TowerUtils
{
    /// <summary>A kind's row key carries its number, up to the last kind.</summary>
    private static readonly string[] towerIds =
    [
        .. Enumerable.Range(0, (int)Enum.GetValues<TowerType>().Max() + 1).Select(type => $"to_{type}"),
    ];

    /// <summary>The row key in "tower"; empty for <see cref="TowerType.none"/>.</summary>
    public static string GetTowerIdForType(TowerType type) => towerIds.ElementAtOrDefault((int)type) ?? "";

    /// <summary>The kind with that row key. An unknown id reads as an archer tower.</summary>
    public static TowerType GetTowerTypeForId(string? towerId) =>
        Array.IndexOf(towerIds, towerId) is var type and >= 0 ? (TowerType)type : TowerType.archer;

    /// <summary>
    /// The kinds that a player builds at an empty slot, in the order of the build menu. Every other kind but the gate
    /// towers is a specialisation that one of them grows into.
    /// </summary>
    public static readonly TowerType[] BaseKinds =
    [
        TowerType.archer,
        TowerType.soldiers,
        TowerType.rocks,
        TowerType.ballista,
    ];

    public static bool isSpecializedTower(string? towerId) =>
        GetTowerTypeForId(towerId) is var type
        && !BaseKinds.Contains(type)
        && type is not (TowerType.side_a or TowerType.side_b);
}
