namespace Sondral.Content;

/// <summary>Builds the meshes of one block of the map's grid.</summary>
internal sealed class MapSquare(NorthernSea map, int[] rows, int[] columns)
{
    private const float SnowLine = 17;
    private const float TreeLine = 6;

    private static readonly Gradient Depths = new((0, Palette.Shallows), (0.3f, Palette.Water), (1, Palette.DeepWater));

    private readonly MeshBuilder land = new(rows[0] * 1000 + columns[0]);
    private readonly MeshBuilder thickets = new(rows[0] + columns[0] * 1000);
    private readonly List<Vertex> water = [];

    /// <returns>The land has a few of the trees, and the thickets have the rest.</returns>
    public (Mesh Land, Mesh Thickets, Mesh Water) Build()
    {
        foreach (int i in rows)
        foreach (int j in columns)
        {
            var (near, far) = (map.Sample(i, j), map.Sample(i + 1, j + 1));
            AddTriangle(near, map.Sample(i, j + 1), far);
            AddTriangle(near, far, map.Sample(i + 1, j));
            if (near.Inland > 4)
                Plant(near.Place.XZ(), far.Place.XZ() - near.Place.XZ());
        }
        return (land.Build(), thickets.Build(), new Mesh([.. water], [.. Enumerable.Range(0, water.Count)]));
    }

    /// <summary>From 0 on the Frankish plains to 1 in the far north.</summary>
    private static float Northness(Vector2 point) => Maths.InverseLerp(300, -380, point.X);

    /// <summary>From 0 to 1 in the lands east of the voyage, which fade into a mist as the far north fades into snow.</summary>
    private static float Mistiness(Vector2 point) =>
        Maths.SmoothStep(NorthernSea.Max.Y + 80, NorthernSea.Max.Y + 520, point.Y);

    /// <summary>Above 0 there is forest.</summary>
    private static float Woods(Vector2 point) =>
        Noise.Rough(point, 34, 21, NorthernSea.NarrowestHill(point)) + Northness(point) * 0.42f - 0.3f;

    private static Color GroundColor(Vector3 place, float inland)
    {
        var point = place.XZ();
        var grass = Color.Lerp(
            Palette.Meadow,
            Palette.Moss,
            Northness(point) * 0.75f + 0.15f + 0.45f * Noise.Rough(point, 26, 5, NorthernSea.NarrowestHill(point))
        );
        grass = Color.Lerp(grass, Palette.ForestFloor, Maths.SmoothStep(-0.1f, 0.2f, Woods(point)) * 0.6f);
        grass = Color.Lerp(grass, Palette.Snow, Maths.SmoothStep(-440, -560, point.X));
        grass = Color.Lerp(grass, Palette.Mist, 0.75f * Mistiness(point));
        return Color.Lerp(Palette.Sand, grass, Maths.SmoothStep(0.5f, 3.5f, inland));
    }

    private void AddTriangle(params ReadOnlySpan<(Vector3 Place, float Inland)> corners)
    {
        var (a, b, c) = (corners[0], corners[1], corners[2]);
        if (MathF.Min(a.Inland, MathF.Min(b.Inland, c.Inland)) < 0)
        {
            foreach (var (place, inland) in corners)
                water.Add(
                    new Vertex(
                        place.WithY(NorthernSea.WaterLevel),
                        Vector3.UnitY,
                        new(-inland, 0),
                        Depths.Evaluate(-inland / 55).Packed
                    )
                );
        }
        if (MathF.Max(a.Inland, MathF.Max(b.Inland, c.Inland)) < 0)
            return;

        float height = (a.Place.Y + b.Place.Y + c.Place.Y) / 3 + land.Spread(1.2f);
        // Beyond the detail a face is long, and a shade of its own would draw a stripe.
        float longest = MathF.Max(
            Vector3.Distance(a.Place, b.Place),
            MathF.Max(Vector3.Distance(b.Place, c.Place), Vector3.Distance(c.Place, a.Place))
        );
        float fine = MathF.Min(1, 8 / longest);
        if (height > TreeLine + 1)
            land.Paint(height > SnowLine ? Palette.Snow : Palette.Slate.Shaded(1.1f), vary: 0.06f * fine)
                .Face(a.Place, b.Place, c.Place);
        else
            land.Paint(Color.White, vary: 0.02f * fine)
                .Face(
                    [a.Place, b.Place, c.Place],
                    [GroundColor(a.Place, a.Inland), GroundColor(b.Place, b.Inland), GroundColor(c.Place, c.Inland)]
                );
    }

    private void Plant(Vector2 corner, Vector2 cell)
    {
        var point = corner + cell * new Vector2(land.Range(0, 1), land.Range(0, 1));
        float height = map.HeightAt(point);
        bool grows =
            land.Chance((Woods(point) > 0 ? 0.85f : 0.025f) * MathF.Max(0, 1 - 2 * Mistiness(point)))
            && height is >= NorthernSea.PlainHeight and < TreeLine;
        if (!grows || map.DistanceToCity(point) < 10)
            return;

        var m = land.Chance(0.2f) ? land : thickets;
        var (foot, size) = (point.AtHeight(height), m.Range(0.85f, 1.25f));
        using var turned = m.At(foot, m.Spread(180), scale: size);
        m.Shade(0, 0.7f, 4, 1.15f);
        if (m.Chance(Northness(point) + 0.15f))
            m.Paint(m.Pick(Palette.Pine, Palette.Spruce)).Lathe(default, 5, (2.1f, 0.2f), (0, 5.4f));
        else
            m.Paint(m.Pick(Palette.Leaf, Palette.Moss, Palette.Leaf, Palette.Amber))
                .Lathe(default, 5, (2.2f, 0.3f), (1.7f, 2.6f), (0, 3.5f));
    }
}
