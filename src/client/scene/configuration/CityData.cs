namespace Sondral.Client;

/// <summary>A city of the world map, and the raiders' way to it.</summary>
public sealed class CityData
{
    public required string CityId { get; set; }

    /// <summary>Its place in the order of unlocking.</summary>
    public int Order { get; set; }
    public Route RouteToCity { get; set; } = new();

    public void SetRoute(Vector3[] points) =>
        RouteToCity = new Route { Positions = points, Length = points.Zip(points.Skip(1), Vector3.Distance).Sum() };
}
