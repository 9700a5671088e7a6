/*
 * Holds the cities from which Voyage makes the world map's tables, and the player's home, which
 * stands outside the list. Voyage flattens the realms into one run and numbers it from 1 across
 * their borders, so a city's position here settles its id and, together with its size, its
 * difficulty and most of its rewards. A place put in or taken out anywhere but at the very end
 * therefore shifts the number of every later city. Nothing is computed here, so a change shows
 * only once the tables are generated again.
 */
namespace Sondral.TableGen;

/// <summary>
/// The lands of the world map in the order that they are raided: down the Norwegian coast, across Sweden, round the
/// Baltic, along the Frankish shore and through Britain to Ireland. City ids follow this order and are saved.
/// </summary>
public static class Realms
{
    /// <summary>
    /// East comes before North, the reverse of the usual latitude and longitude, and the two become
    /// POSITION_X and POSITION_Y. Both are decimal degrees, negative west of Greenwich, as with
    /// Bayeux at -0.7. Sheets keep three decimals, so the two used here survive whole. Big makes a
    /// city a stronghold with double gold and essence, 1.3 times the food, 1.06 times the
    /// difficulty and a chest. It defaults to false, so a settlement leaves it out.
    /// </summary>
    public sealed record Place(string Name, double East, double North, bool Big = false);

    /// <summary>
    /// Faction fills both KINGDOM and FACTION in a city's row and is the ID of the realm's own row
    /// in map_kingdom, so it must be unique. Zone becomes AREA and adds five favour a step: a small
    /// city gives 25 in zone 0 and 50 in zone 5. Zones never fall along the list, and neighbouring
    /// realms may share one. Voyage takes a realm apart by position, so a parameter added or moved
    /// here must be followed there.
    /// </summary>
    public sealed record Realm(string Faction, int Zone, Place[] Places);

    /// <summary>
    /// Kept out of InOrder so that it takes no number from the raided cities: Voyage writes it as
    /// maci_0 with order 0 and no rewards. Just the name and coordinates are read from here. Its
    /// kingdom is the literal "norse" in Voyage, which has to match a Faction below.
    /// </summary>
    public static readonly Place Home = new("Varozoru", 5.3, 61.6);

    /// <summary>
    /// Orders run on through the realms: norse holds 1 to 9, gotaland begins at 10 with Konghelle,
    /// and Dyflin ends the list at 113. Chests improve at orders 20, 55 and 95, so moving a
    /// stronghold across one of these changes its chest too: Uppsala at 19 gives C, Birka at 21
    /// gives B. A realm without places would still get its row in map_kingdom, but no cities.
    /// </summary>
    public static readonly Realm[] InOrder =
    [
        new(
            "norse",
            0,
            [
                new("Gulen", 5.08, 60.98),
                new("Bjørgvin", 5.32, 60.39),
                new("Fitjar", 5.32, 59.92),
                new("Avaldsnes", 5.29, 59.35, Big: true),
                new("Hafrsfjord", 5.65, 58.93),
                new("Spangereid", 7.14, 58.04),
                new("Fjære", 8.6, 58.38),
                new("Kaupang", 10.1, 59.03, Big: true),
                new("Borre", 10.47, 59.38),
            ]
        ),
        new(
            "gotaland",
            0,
            [
                new("Konghelle", 11.93, 57.86),
                new("Lödöse", 12.15, 58.03),
                new("Skara", 13.44, 58.39, Big: true),
                new("Visingsö", 14.35, 58.05),
                new("Rök", 14.78, 58.3),
                new("Linköping", 15.62, 58.41, Big: true),
            ]
        ),
        new(
            "svealand",
            1,
            [
                new("Strängnäs", 17.03, 59.38),
                new("Anundshög", 16.64, 59.63),
                new("Vendel", 17.6, 60.16),
                new("Uppsala", 17.63, 59.9, Big: true),
                new("Sigtuna", 17.72, 59.62),
                new("Birka", 17.54, 59.34, Big: true),
            ]
        ),
        new(
            "gotland",
            1,
            [
                new("Visby", 18.29, 57.64, Big: true),
                new("Fröjel", 18.19, 57.33),
                new("Bandlunde", 18.47, 57.19),
                new("Bogeviken", 18.78, 57.69),
            ]
        ),
        new(
            "livonia",
            1,
            [
                new("Salme", 22.25, 58.17),
                new("Iru", 24.9, 59.46, Big: true),
                new("Soontagana", 24.05, 58.55),
                new("Daugmale", 24.4, 56.82, Big: true),
                new("Grobin", 21.17, 56.54),
                new("Palanga", 21.07, 55.92),
            ]
        ),
        new(
            "pomerania",
            2,
            [
                new("Kaup", 20.47, 54.93),
                new("Truso", 19.45, 54.12, Big: true),
                new("Gdansk", 18.65, 54.35),
                new("Kolobrzeg", 15.58, 54.18),
                new("Jomsborg", 14.61, 53.84, Big: true),
                new("Arkona", 13.43, 54.68),
            ]
        ),
        new(
            "scanian",
            2,
            [
                new("Sorte Muld", 15.1, 55.13),
                new("Åhus", 14.3, 55.93),
                new("Trelleborg", 13.15, 55.38),
                new("Lund", 13.19, 55.7, Big: true),
                new("Helsingborg", 12.69, 56.05),
            ]
        ),
        new(
            "zealand",
            2,
            [
                new("Havn", 12.57, 55.68),
                new("Roskilde", 12.08, 55.64, Big: true),
                new("Ringsted", 11.79, 55.44),
                new("Tissø", 11.29, 55.57),
                new("Odense", 10.39, 55.4, Big: true),
            ]
        ),
        new(
            "jutland",
            2,
            [
                new("Aros", 10.2, 56.16),
                new("Fyrkat", 9.77, 56.62),
                new("Aggersborg", 9.25, 57, Big: true),
                new("Viborg", 9.4, 56.45),
                new("Jelling", 9.42, 55.76),
                new("Ribe", 8.76, 55.33),
                new("Hedeby", 9.57, 54.49, Big: true),
            ]
        ),
        new(
            "saxony",
            3,
            [
                new("Esesfeld", 9.48, 53.93),
                new("Hammaburg", 9.99, 53.55, Big: true),
                new("Bardowick", 10.39, 53.29),
                new("Verden", 9.23, 52.92),
                new("Bremen", 8.8, 53.08, Big: true),
            ]
        ),
        new(
            "lorraine",
            3,
            [
                new("Groningen", 6.57, 53.22),
                new("Deventer", 6.16, 52.25),
                new("Dorestad", 5.34, 51.97, Big: true),
                new("Cologne", 6.96, 50.94),
                new("Aachen", 6.08, 50.78, Big: true),
                new("Antwerp", 4.4, 51.22),
                new("Walcheren", 3.5, 51.56),
            ]
        ),
        new(
            "frankia",
            3,
            [
                new("Ghent", 3.72, 51.05),
                new("Quentovic", 1.68, 50.5),
                new("Amiens", 2.3, 49.89),
                new("Paris", 2.35, 48.86, Big: true),
                new("Chartres", 1.49, 48.45),
                new("Rouen", 1.1, 49.44, Big: true),
                new("Bayeux", -0.7, 49.28),
            ]
        ),
        new(
            "brittany",
            3,
            [
                new("Dol", -1.75, 48.55),
                new("Rennes", -1.68, 48.11),
                new("Nantes", -1.55, 47.22, Big: true),
                new("Vannes", -2.76, 47.66),
                new("Landévennec", -4.27, 48.29),
            ]
        ),
        new(
            "wessex",
            4,
            [
                new("Lydford", -4.11, 50.64),
                new("Exeter", -3.53, 50.72),
                new("Portland", -2.44, 50.55),
                new("Winchester", -1.31, 51.06, Big: true),
                new("Chichester", -0.78, 50.84),
                new("Hastings", 0.58, 50.86),
                new("Canterbury", 1.08, 51.28, Big: true),
            ]
        ),
        new(
            "mercia",
            4,
            [
                new("Lundenburh", -0.09, 51.51, Big: true),
                new("Oxford", -1.26, 51.75),
                new("Leicester", -1.13, 52.64),
                new("Repton", -1.55, 52.84),
                new("Tamworth", -1.69, 52.63, Big: true),
                new("Gloucester", -2.24, 51.86),
            ]
        ),
        new(
            "wales",
            4,
            [
                new("Llantwit", -3.49, 51.41),
                new("St Davids", -5.27, 51.88, Big: true),
                new("Llanbadarn", -4.06, 52.41),
                new("Aberffraw", -4.46, 53.19, Big: true),
                new("Rhuddlan", -3.47, 53.29),
            ]
        ),
        new(
            "northumbria",
            5,
            [
                new("Heysham", -2.9, 54.04),
                new("Jorvik", -1.08, 53.96, Big: true),
                new("Whitby", -0.61, 54.49),
                new("Jarrow", -1.47, 54.98),
                new("Hexham", -2.1, 54.97),
                new("Lindisfarne", -1.8, 55.68, Big: true),
            ]
        ),
        new(
            "scotland",
            5,
            [
                new("Dunkeld", -3.59, 56.57),
                new("Dunnottar", -2.2, 56.95),
                new("Burghead", -3.49, 57.7, Big: true),
                new("Iona", -6.39, 56.33),
                new("Dumbarton", -4.56, 55.94, Big: true),
            ]
        ),
        new(
            "ireland",
            5,
            [
                new("Rathlin", -6.2, 55.3),
                new("Armagh", -6.65, 54.35, Big: true),
                new("Clonmacnoise", -7.99, 53.33),
                new("Limerick", -8.63, 52.66),
                new("Waterford", -7.11, 52.26),
                new("Dyflin", -6.27, 53.34, Big: true),
            ]
        ),
    ];
}
