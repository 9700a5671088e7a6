/*
 * Turns the ordered realms into four sheets. Sheets numbers the places into one list of stops, and
 * three of the tables are written from that same list, so ids and figures agree between them; the
 * fourth lists the realms alone. A Stop works out each figure when asked, from its order, its size
 * and, for favour, its realm's zone. Cells must stand in the order of the column names, since
 * Sheet checks only how many there are.
 */
namespace Sondral.TableGen;

/// <summary>
/// The tables of the world map: every city of the <see cref="Realms"/>, harder and richer than the last.
/// </summary>
public static class Voyage
{
    /// <summary>The number in the id of the first city, which the map tutorial and saved games rely on.</summary>
    private const int FirstCityNumber = 28;

    private sealed record Stop(int Order, Realms.Realm Realm, Realms.Place Place)
    {
        /// <summary>
        /// Swaps the numbers 1 and 28 and leaves the rest alone, so ids stay unique: Gulen, the
        /// first city, is maci_28, and Soontagana, the twenty-eighth, is maci_1.
        /// </summary>
        public string Id => $"maci_{Order switch { 1 => FirstCityNumber, FirstCityNumber => 1, _ => Order }}";
        public string Size => Place.Big ? "Big" : "Small";
        public string Type => Place.Big ? "stronghold" : "settlement";
        public int Food => Round.Price((20 + 10 * Order) * (Place.Big ? 1.3 : 1));
        /// <summary>
        /// Size counts before rounding: a big city at order 4 comes to (150 + 160 + 19.2) * 2 =
        /// 658.4, which is written as 660.
        /// </summary>
        public int Gold => Round.Price((150 + 40 * Order + 1.2 * Order * Order) * (Place.Big ? 2 : 1));
        public int Essence => Round.Price((60 + 20 * Order + 0.25 * Order * Order) * (Place.Big ? 2 : 1));
        public int Favour => (Place.Big ? 60 : 25) + 5 * Realm.Zone;

        /// <summary>
        /// Follows a party that grows to four well-equipped heroes near the top level by the last city.
        /// </summary>
        public int Difficulty => Round.Price((10 + 36 * Order + 0.06 * Order * Order) * (Place.Big ? 1.06 : 1));

        /// <summary>
        /// The first match wins and the bounds are exclusive, so a stronghold at order 95 already
        /// gives S.
        /// </summary>
        public string Chest =>
            !Place.Big ? "NONE"
            : Order < 20 ? "C"
            : Order < 55 ? "B"
            : Order < 95 ? "A"
            : "S";
    }

    public static IEnumerable<Sheet> Sheets()
    {
        // The index counts through the flattened list without restarting at a realm, and adding 1
        // leaves order 0 to the home town.
        var stops = Realms
            .InOrder.SelectMany(realm => realm.Places, (realm, place) => (realm, place))
            .Select((stop, index) => new Stop(index + 1, stop.realm, stop.place))
            .ToList();
        return [Cities(stops), TimedRaidCities(stops), Positions(stops), Kingdoms()];
    }

    private static Sheet Cities(List<Stop> stops)
    {
        var sheet = Sheet.Table(
            "progress_map_city",
            "ID NAME ORDER FOOD TYPE KINGDOM FACTION SIZE AREA DIFFICULTY CHEST GOLD ESSENCE WARFAVOR"
        );
        // Home alone has a faction that differs from its kingdom.
        sheet.Add("maci_0", Realms.Home.Name, 0, 0, "settlement", "norse", "player", "Small", 0, 0, "NONE", 0, 0, 0);
        foreach (var stop in stops)
        {
            var (faction, zone, _) = stop.Realm;
            sheet.Add(
                stop.Id,
                stop.Place.Name,
                stop.Order,
                stop.Food,
                stop.Type,
                faction,
                faction,
                stop.Size,
                zone,
                stop.Difficulty,
                stop.Chest,
                stop.Gold,
                stop.Essence,
                stop.Favour
            );
        }
        return sheet;
    }

    /// <summary>The same cities as the older, timed raid rules read them.</summary>
    private static Sheet TimedRaidCities(List<Stop> stops)
    {
        var sheet = Sheet.Table(
            "map_city",
            "ID NAME TIME FOOD GOLD TYPE KINGDOM FACTION SIZE AREA DIFFICULTY POINTS_NEEDED POINTS_GIVEN"
        );
        foreach (var stop in stops)
        {
            var (faction, zone, _) = stop.Realm;
            // Strongholds need three points and give none; settlements need none and give one.
            var (pointsNeeded, pointsGiven) = stop.Place.Big ? (3, 0) : (0, 1);
            sheet.Add(
                stop.Id,
                stop.Place.Name,
                60 * stop.Order,
                stop.Food,
                stop.Gold,
                stop.Type,
                faction,
                faction,
                stop.Size,
                zone,
                stop.Difficulty,
                pointsNeeded,
                pointsGiven
            );
        }
        return sheet;
    }

    /// <summary>Degrees east and north.</summary>
    private static Sheet Positions(List<Stop> stops)
    {
        var sheet = Sheet.Table("map_positions", "ID POSITION_X POSITION_Y AREA");
        sheet.Add("maci_0", Realms.Home.East, Realms.Home.North, 0);
        foreach (var stop in stops)
            sheet.Add(stop.Id, stop.Place.East, stop.Place.North, stop.Realm.Zone);
        return sheet;
    }

    private static Sheet Kingdoms()
    {
        var sheet = Sheet.Table("map_kingdom", "ID NAME");
        foreach (var realm in Realms.InOrder)
            sheet.Add(realm.Faction, $"name_{realm.Faction}");
        return sheet;
    }
}
