/*
 * Sorts the cities by order and gives each the path that a temporary party finds from the city
 * before it. The first city serves only as a starting point and gets no route. CleanCityOrders is
 * a separate tool that sets the order of all cities with data to one number.
 */
namespace Sondral.Client;

/// <summary>For developers: finds every city's route anew on the open map, each from the city before it.</summary>
public static class RouteBaker
{
    public const string CitiesName = "Cities";
    private const float Reach = 20;
    private const int Unordered = 200;

    /// <summary>
    /// Looked up again on each use; with no such object on the stage the list is empty and nothing
    /// happens.
    /// </summary>
    private static List<City> Cities => Stage.FindNamed(CitiesName)?.AllInChildren<City>() ?? [];

    public static void BakeRoutes()
    {
        Log.Info("starting route Baske");
        // Home has no order, and so comes first.
        List<City> chain = [.. Cities.OrderBy(city => city.CityOrder)];
        // Cities A, B and C give the pairs A–B and B–C.
        foreach (var (before, city) in chain.Zip(chain.Skip(1)))
        {
            // With no walkable point within reach of the previous entry, the city keeps the route
            // it has.
            if (RouteFinding.NearestPoint(before.entry.Position, Reach) is { } start)
                Bake(city, start);
        }
    }

    public static void CleanCityOrders()
    {
        foreach (var city in Cities)
        {
            if (city.data is null)
                Log.Error($"City object {city.Object.Name} doesn't contain data");
            else
                city.data.Order = Unordered;
        }
    }

    private static void Bake(City city, Vector3 start)
    {
        var party = Assets.Require<Template>(Invasion.TemplatePath).Create<NavAgent>(start, Quaternion.Identity);
        if (party.FindRoute(start, city.entry.Position) is { } points)
        {
            city.data?.SetRoute(points);
            Log.Info($"Done: {city.Object.Name} - Could calculate path: <color=green>{true}</color>");
        }
        else
        {
            Log.Error($"Done: {city.Object.Name} - Could calculate path: <color=red>{false}</color>");
        }
        // The party exists just for the search and goes whether or not a path was found.
        party.DestroyObject();
        Log.Info("PATHS BAKED: <color=green>Done</color>");
    }
}
