/*
 * Scatters clouds over an uneven grid, leaves out those near the way, and gives each the zone of
 * its nearest city, by which ZoneCloud later shrinks it.
 */
namespace Sondral.Content;

/// <summary>The clouds of the map's zones. They lie over open sea and wilderness, and never over a city or a route.</summary>
internal static class MapClouds
{
    private const float Spacing = 88;
    private const float Clearance = 58;
    private const float Altitude = 26;

    private static readonly Lazy<Vector2[]> Places = new(FindPlaces);

    /// <summary>
    /// Shared by all the clouds and handed to the map's manager. ZoneCloud reads its numbers from
    /// here unless the renderer overrides them.
    /// </summary>
    public static Material Material { get; } = new();

    public static SceneObject Create()
    {
        var root = new SceneObject("Clouds");
        foreach (var (number, place) in Places.Value.Index())
        {
            var cloud = root.AddModel("Cloud", Sky.Cloud(number % 4), place.AtHeight(Altitude), 90, ShadowKind.None);
            cloud.Material = Material;
            cloud.Object.Add(
                new ZoneCloud
                {
                    cloud = cloud,
                    zone = Township.All.MinBy(city => Vector2.DistanceSquared(city.Site, place))!.Zone,
                    size = 3.4f + 1.3f * Noise.Hash(number, 3),
                }
            );
        }
        return root;
    }

    private static Vector2[] FindPlaces()
    {
        var counts = (NorthernSea.Max - NorthernSea.Min) / Spacing;
        // The columns reach beyond the sea on both sides: counts of 10.3 give rows 0 to 10, but
        // columns -2 to 12. Distances run to a cloud's middle, so Clearance must also cover its
        // half width.
        return
        [
            .. from row in Enumerable.Range(0, (int)counts.X + 1)
            from column in Enumerable.Range(-2, (int)counts.Y + 5)
            where Noise.Hash(row, column, 7) > 0.25f
            let nudge = new Vector2(Noise.Hash(row, column, 1), Noise.Hash(row, column, 2)) * 0.4f
            let place = NorthernSea.Min + (new Vector2(row, column) + nudge) * Spacing
            where WhaleRoad.Way.Points.All(point => Vector2.Distance(point.XZ(), place) > Clearance)
            select place,
        ];
    }
}
