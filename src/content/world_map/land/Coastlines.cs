/*
 * Turns strings of degrees into outlines and crests in the map's units, and measures how far
 * points lie from them. Points parses the strings when the class is initialized, through Project,
 * which also places the cities. Inland combines DistanceTo and Encloses over the outlines;
 * NorthernSea shapes the ground and shifts city sites by its result, and raises mountains by the
 * distance to the crests in Ranges. The data is only read after that, which lets NorthernSea
 * sample it from several threads at once.
 */
using System.Globalization;

namespace Sondral.Content;

/// <summary>The shores of the north as a sailor would sketch them, in degrees east and north. Small isles are drawn large.</summary>
internal static class Coastlines
{
    private const float UnitsPerDegree = 50;

    /// <summary>How much shorter a degree east is than a degree north, at the map's middle.</summary>
    private const float Narrowing = 0.574f;

    /// <summary>
    /// The first of five pieces that are joined into one outline, so each must start where the one
    /// before leaves off. The first four end in a comma, without which two numbers would run
    /// together at the join and fail to parse.
    /// </summary>
    private const string Norway =
        "60 76, 17 70, 13 66.5, 11 64.8, 8.3 63.4, 6.2 62.6, 4.9 62.1, 4.6 61.45, 6.9 61.36, 6.9 61.2, 4.6 61.15, 4.7 60.3, 5.9 60.2, 4.8 60.05, "
        + "4.9 59.2, 6.2 59.25, 5.3 58.95, 5.6 58.5, 6.9 57.9, 8.2 58, 9.5 58.8, 10.5 58.95, 10.85 59.7, 11.1 59.05, ";

    private const string Sweden =
        "11.3 58.3, 11.7 57.6, 12.2 57.1, 12.9 56.55, 12.6 56.2, 13 55.75, 12.9 55.3, 14.3 55.3, 14.4 55.75, 14.9 56.1, 15.9 56.05, 16.4 56.8, "
        + "16.7 57.9, 16.8 58.6, 18 58.9, 18.5 59.35, 19 59.8, 18.3 60.45, 17.3 60.7, 17.2 61.7, 17.8 62.6, 20.7 63.8, 21.5 65, 23 65.8, ";

    private const string EasternShore =
        "25.2 65.5, 24.5 64.7, 21.3 63, 21.4 61.4, 21.3 60.6, 23 59.9, 26 60.35, 28.7 60.6, 30 59.95, 28 59.5, 25.6 59.7, 23.5 59.25, 23.5 58.6, "
        + "24.4 58.2, 24.3 57.2, 23.7 57, 22.6 57.7, 21.6 57.5, 20.9 56.7, 20.9 55.4, 20 55.05, 19.4 54.4, 18.8 54.5, 18.3 54.85, 16.6 54.55, "
        + "14.4 54, 13.5 54.15, 12.5 54.4, 11.3 53.95, 10.8 54, 11 54.4, 10 54.5, ";

    private const string Jutland =
        "9.7 55, 9.7 55.6, 10.35 55.95, 11 56.4, 10.4 56.65, 10.6 57.7, 9.9 57.55, 9.4 57.2, 8.5 57.1, 8.1 56.6, 8.1 55.6, 8.5 55.1, 8.8 54.4, 8.9 53.9, ";

    /// <summary>
    /// The last piece has no closing comma, since an empty pair would fail to parse. Its final
    /// points lie far outside the detailed map, and the outline closes from there to Norway's first
    /// point.
    /// </summary>
    private const string Frankia =
        "8.4 53.55, 7.3 53.7, 5.6 53.35, 5.6 52.5, 5.1 52.4, 4.8 52.95, 4.3 52.1, 3.3 51.65, 3 51.2, 1.8 50.85, 1.45 50.2, 0.3 49.8, 0.2 49.42, "
        + "-1.1 49.45, -1.3 49.72, -1.9 49.72, -1.6 48.75, -2.7 48.6, -3.2 48.85, -4.8 48.55, -4.5 47.85, -3 47.45, -2.1 47, -1.2 46.2, "
        + "-1.2 44.5, -1.8 43.4, -8.5 43.6, -9 34, 60 34";

    private const string Britain =
        "-5.7 50, -4.2 50.3, -3.6 50.2, -3.2 50.55, -2.4 50.35, -1 50.6, 0.4 50.65, 1.45 51.15, 1.4 51.45, 0.5 51.5, 1.6 52.1, 1.7 52.7, 0.9 52.98, "
        + "0.2 52.85, 0.3 53.35, -0.3 53.7, -0.05 54.15, -0.5 54.65, -1.15 54.75, -1.55 55.7, -2.4 56, -3.3 56.05, -2.6 56.3, -1.8 57.4, -2 57.75, "
        + "-3.4 57.85, -4.2 57.6, -3.1 58.4, -3.1 58.65, -5 58.6, -5.7 57.7, -5.6 57.1, -6 56.7, -5.3 56.4, -5.6 55.4, -4.9 55.9, -4.7 55.5, "
        + "-5.1 54.8, -4.4 54.7, -3.3 54.95, -3.6 54.5, -3.1 53.95, -3.1 53.45, -4.7 53.45, -4.6 52.85, -4.2 52.8, -4.3 52.3, -5.4 52, -5.1 51.6, "
        + "-4.2 51.6, -3.4 51.3, -2.6 51.6, -3 51.1, -4.3 51.1, -4.7 50.6";

    private const string Ireland =
        "-6.4 52.15, -6 52.9, -6.15 53.9, -5.5 54.4, -6.1 55.05, -7.3 55.35, -8.4 55.1, -8.7 54.65, -8.3 54.4, -10 54.25, -9.7 53.8, -10.1 53.4, "
        + "-9 53.2, -9.8 52.6, -9 52.6, -10.4 52.15, -9.7 51.5, -8.2 51.8";

    /// <summary>
    /// Each string is an outline of its own. This must stay above Lands, because static fields are
    /// initialized in the order they are written and Lands reads it.
    /// </summary>
    private static readonly string[] Isles =
    [
        "11.1 55.7, 11.8 56, 12.45 56.05, 12.6 55.6, 12.1 55, 11.3 55.2",
        "10 55.5, 10.6 55.6, 10.8 55.1, 10.2 55.05",
        "11.1 54.9, 12 54.85, 11.9 54.6, 11.2 54.7",
        "18 57.1, 18.2 56.85, 18.9 57.2, 19.3 57.95, 18.5 57.9, 17.95 57.6",
        "16.65 56.2, 17 56.8, 17.3 57.35, 17 57.25, 16.65 56.7",
        "21.8 58.4, 22 57.95, 23.1 58.35, 22.7 58.65",
        "22.1 58.92, 22.6 58.8, 22.95 58.9, 22.6 59.1",
        "14.7 55.3, 15.35 55.2, 15.25 54.95, 14.75 55",
        "13.1 54.7, 13.7 54.75, 13.75 54.4, 13.2 54.4",
        "19.6 60.4, 20.4 60.35, 20.3 60.05, 19.7 60.1",
        "-4.8 54.05, -4.4 54.42, -4.2 54.25",
        "-7.1 57.8, -6.2 58.5, -6.3 58, -6.9 57.7",
        "-6.7 57.5, -6.2 57.65, -5.9 57.15, -6.3 57.2",
        "-3.4 58.95, -3.2 59.25, -2.5 59.2, -2.8 58.85",
        "-1.6 60.3, -0.9 60.8, -1.2 59.9",
        "-7.4 62.1, -6.5 62.35, -6.7 61.75",
    ];

    private static readonly Vector2[][] Lands =
    [
        .. Isles.Concat([Norway + Sweden + EasternShore + Jutland + Frankia, Britain, Ireland]).Select(Points),
    ];

    /// <summary>The line of each mountain range's crest, its half width and its height.</summary>
    public static readonly (Vector2[] Crest, float Width, float Height)[] Ranges =
    [
        (Points("7.2 59, 7.8 60.3, 8.2 61.6, 11.5 62.7, 14 65, 18 68.5"), 58, 30),
        (Points("-5 56.7, -4.2 57, -4.8 58.1"), 24, 17),
        (Points("-2.3 53.6, -2.3 54.5"), 15, 9),
        (Points("-3.5 52, -3.7 52.8"), 13, 11),
        (Points("-9.6 51.9, -9.2 52"), 13, 10),
        (Points("6.3 45, 7.5 46.2, 10 46.7, 14.5 47.2"), 52, 34),
        (Points("12.3 50.3, 15.5 50.7, 20 49.3, 25 47.8"), 28, 16),
    ];

    /// <summary>North is towards -x, which is up on the screen, and east towards +z.</summary>
    public static Vector2 Project(float east, float north) =>
        new Vector2(54.5f - north, (east - 8) * Narrowing) * UnitsPerDegree;

    /// <summary>The distance to the nearest shore; negative at sea.</summary>
    public static float Inland(Vector2 point) =>
        Lands.Max(land => DistanceTo(land, point, closed: true) * (Encloses(land, point) ? 1 : -1));

    /// <summary>
    /// Takes the segment from each point back to the one before it. Only a closed line starts at 0,
    /// where the index wraps round to the last point. Neighbouring points must differ, as the share
    /// is divided by the segment's squared length.
    /// </summary>
    public static float DistanceTo(Vector2[] line, Vector2 point, bool closed = false)
    {
        float nearest = float.MaxValue;
        for (int i = closed ? 0 : 1; i < line.Length; i++)
        {
            var (from, along) = (line[i], line[(i + line.Length - 1) % line.Length] - line[i]);
            // Clamping keeps the nearest spot on the segment: from (0, 0) to (10, 0), the point
            // (13, 4) gets 1 rather than 1.3, and so a distance of 5.
            float share = Maths.Clamp01(Vector2.Dot(point - from, along) / along.LengthSquared());
            nearest = MathF.Min(nearest, Vector2.DistanceSquared(point, from + along * share));
        }
        return MathF.Sqrt(nearest);
    }

    /// <summary>
    /// Counts the edges that a ray towards +x crosses; an odd count means inside, whichever way
    /// round the outline runs. Inland takes its sign from this.
    /// </summary>
    private static bool Encloses(Vector2[] outline, Vector2 point)
    {
        bool inside = false;
        for (int i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
            // An edge counts only if its ends lie on different sides of the point's Y, so a level
            // edge is skipped before the division by zero it would cause.
            inside ^= a.Y > point.Y != b.Y > point.Y && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y));
        }
        return inside;
    }

    /// <summary>
    /// Expects "east north" pairs with one space inside each. The invariant culture keeps the dot a
    /// decimal point on every system. For example, "7.2 59" becomes about (-225, -23).
    /// </summary>
    private static Vector2[] Points(string degrees) =>
        [
            .. degrees
                .Split(',', StringSplitOptions.TrimEntries)
                .Select(pair =>
                    Array.ConvertAll(pair.Split(' '), number => float.Parse(number, CultureInfo.InvariantCulture))
                )
                .Select(pair => Project(pair[0], pair[1])),
        ];
}
