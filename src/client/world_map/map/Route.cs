namespace Sondral.Client;

/// <summary>The line that raiders follow to a city.</summary>
public sealed class Route
{
    public Vector3[] Positions { get; set; } = [];
    public float Length { get; set; }
}
