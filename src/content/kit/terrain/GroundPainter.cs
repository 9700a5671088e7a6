namespace Sondral.Content;

/// <summary>A point of the ground, with the measures that decide what covers it.</summary>
internal readonly record struct Spot(Vector3 Place, float Bare, float Dryness)
{
    public Vector2 Point => Place.XZ();

    public Spot Towards(Spot other, float share) =>
        new(
            Place.LerpTo(other.Place, share),
            float.Lerp(Bare, other.Bare, share),
            float.Lerp(Dryness, other.Dryness, share)
        );
}

/// <summary>Colours level ground. It cuts each face along the edges of roads and patches, which keeps them crisp.</summary>
internal static class GroundPainter
{
    /// <summary>Each takes what lies below zero by its measure, and leaves the rest to those after it.</summary>
    private static readonly Coat[] Coats =
    [
        // Palest where most feet pass, darkest under the lip of the turf.
        new(spot => spot.Bare + 1 + spot.Dryness * 0.7f, IsSoil: true, Palette.Sand, 0.14f),
        new(spot => spot.Bare + 0.16f, IsSoil: true, Palette.Mud, 0.12f),
        new(spot => spot.Bare, IsSoil: true, Palette.Mud, 0.5f),
        new(spot => spot.Bare - 0.7f - spot.Dryness * 1.2f, IsSoil: false, Palette.Meadow, 0.45f),
        new(spot => spot.Dryness + 0.62f, IsSoil: false, Palette.Moss, 0.58f),
        new(spot => spot.Dryness + 0.22f, IsSoil: false, Palette.Moss, 0.28f),
        new(spot => spot.Dryness - 0.22f, IsSoil: false, Palette.Grass, 0),
        new(spot => spot.Dryness - 0.62f, IsSoil: false, Palette.Meadow, 0.22f),
        new(_ => -1, IsSoil: false, Palette.Meadow, 0.46f),
    ];

    public static void Paint(MeshBuilder ground, Landform land, List<Spot> face)
    {
        foreach (var coat in Coats)
        {
            (var taken, face) = Cut(face, coat.Measure);
            if (taken.Count > 0)
            {
                ground.Paint(Color.White, coat.IsSoil ? Surface.Trodden : Surface.Plain, 0.008f);
                ground.Face(
                    [.. taken.Select(spot => spot.Place)],
                    [.. taken.Select(spot => coat.At(land, spot.Place))]
                );
            }
            if (face.Count == 0)
                return;
        }
    }

    private static (List<Spot> Below, List<Spot> Above) Cut(List<Spot> face, Func<Spot, float> measure)
    {
        List<Spot> below = [],
            above = [];
        for (int i = 0; i < face.Count; i++)
        {
            var (from, to) = (face[i], face[(i + 1) % face.Count]);
            var (here, next) = (measure(from), measure(to));
            (here < 0 ? below : above).Add(from);
            if (here < 0 == next < 0)
                continue;
            var crossing = from.Towards(to, here / (here - next));
            below.Add(crossing);
            above.Add(crossing);
        }
        return (below, above);
    }

    private sealed record Coat(Func<Spot, float> Measure, bool IsSoil, Color Wash, float Strength)
    {
        public Color At(Landform land, Vector3 place) =>
            Color.Lerp(IsSoil ? land.SoilAt(place) : land.GrassAt(place), Wash, Strength);
    }
}
