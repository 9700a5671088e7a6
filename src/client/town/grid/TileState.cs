namespace Sondral.Client;

public enum TileState
{
    /// <summary>Buildable ground with nothing on it.</summary>
    free,

    /// <summary>Under a building.</summary>
    used,

    /// <summary>Under an obstacle that can be cleared.</summary>
    blocked,

    /// <summary>Outside the town: neither buildings nor roads go here.</summary>
    permanentBlocked,
    road,

    /// <summary>Kept for a road at all times.</summary>
    reserved,

    /// <summary>Roads may cross it, but nothing can be built on it.</summary>
    border,
    unreachable,
    buildingRoadEntrance,
}
