namespace Sondral.Client;

/// <summary>Where the town's grid lies and how its tiles start out. The lists hold absolute tile indexes.</summary>
public sealed class TownGridConfiguration
{
    /// <summary>Runs the grid in the developers' tile-editing mode.</summary>
    public bool UseEditor { get; set; }

    /// <summary>Hides the town's obstacles in that mode.</summary>
    public bool IgnoreObstacles { get; set; }
    public Vector3 Position { get; set; }
    public List<int> BorderTiles { get; set; } = [];
    public List<int> UsableTiles { get; set; } = [];
    public List<int> BlockedTiles { get; set; } = [];
    public List<int> AllwaysRoadTiles { get; set; } = [];
}
