namespace Sondral.Client;

/// <summary>The line that raiders follow to a city.</summary>
public sealed class Route
{
    public Vector3[] Positions { get; set; } = [];
    public float Length { get; set; }

    public Vector3 GetMiddleOfRoute() => Positions[Positions.Length / 2];
}
