namespace Sondral.Content;

/// <summary>
/// The builders of one worker's squares. Their storage grows to the largest square once, where a new set for each
/// square grew it again and again and left every outgrown copy behind: most of what building the map allocated.
/// </summary>
internal sealed class MapSquareBuilders
{
    public MeshBuilder Groves { get; } = new();
    public MeshBuilder Thickets { get; } = new();
    public MeshBuilder Near { get; } = new();
    public MeshBuilder Far { get; } = new();
    public SharedCorners Water { get; } = new();
}
