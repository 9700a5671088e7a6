namespace Sondral;

/// <summary>What a tile of the town's grid is, before anything stands on it.</summary>
public enum TownGround
{
    /// <summary>Woods and rock: nothing is built here and no road passes.</summary>
    Wild,

    /// <summary>Roads pass, but nothing is built.</summary>
    Border,

    /// <summary>Buildable, unless an obstacle or a building stands on it.</summary>
    Open,

    /// <summary>Always road, so nothing is ever built here.</summary>
    Road,
}
