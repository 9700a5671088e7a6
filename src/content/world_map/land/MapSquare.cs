namespace Sondral.Content;

/// <summary>The meshes of one block of the map's grid. The far land has fewer faces where the ground is plain.</summary>
internal sealed record MapSquareMeshes(Mesh Land, Mesh FarLand, Mesh Thickets, Mesh Water);

/// <summary>Builds the meshes of one block of the map's grid, with builders kept from one square to the next.</summary>
internal sealed class MapSquare(NorthernSea map, int[] rows, int[] columns, MapSquareBuilders builders)
{
    private const float SnowLine = 17;
    private const float TreeLine = 6;

    /// <summary>How far, in height, a plain's points may lie from the faces of the far land that leaves them out.</summary>
    private const float Flatness = 1.0f;

    private static readonly Gradient Depths = new((0, Palette.Shallows), (0.3f, Palette.Water), (1, Palette.DeepWater));

    private readonly MeshBuilder groves = builders.Groves.Restart(rows[0] * 1000 + columns[0]);
    private readonly MeshBuilder thickets = builders.Thickets.Restart(rows[0] + columns[0] * 1000);

    /// <returns>Both lands have a few of the trees, and the thickets have the rest.</returns>
    public MapSquareMeshes Build()
    {
        int seed = rows[0] * 1000 + columns[0] + 1;
        builders.Water.Clear();
        // The far land's water would be the same as the near land's, so it is not gathered.
        var (near, far) = (
            new Ground(builders.Near.Restart(seed), builders.Water),
            new Ground(builders.Far.Restart(seed))
        );
        foreach (int i in rows)
        foreach (int j in columns)
        {
            AddCell(near, i, j);
            var (corner, opposite) = (map.Sample(i, j), map.Sample(i + 1, j + 1));
            if (corner.Inland > 4)
                Plant(corner.Place.XZ(), opposite.Place.XZ() - corner.Place.XZ());
        }
        foreach (int i in rows)
        foreach (int j in columns)
        {
            if (IsEven(i) && IsEven(j))
                AddBlock(far, i, j);
        }

        var trees = groves.Build();
        return new MapSquareMeshes(near.Build(trees), far.Build(trees), thickets.Build(), near.BuildWater());
    }

    private static bool IsEven(int index) => index % 2 == 0;

    private void AddCell(Ground ground, int i, int j, int size = 1)
    {
        var (near, far) = (map.Sample(i, j), map.Sample(i + size, j + size));
        ground.AddTriangle(near, map.Sample(i, j + size), far);
        ground.AddTriangle(near, far, map.Sample(i + size, j));
    }

    /// <summary>
    /// Two by two cells: as two faces where the ground is plain, else as the near land has them. A plain block keeps
    /// the middle of each side that it shares with a block of four cells, so that no crack opens between them.
    /// </summary>
    private void AddBlock(Ground ground, int i, int j)
    {
        if (!IsPlain(i, j))
        {
            for (int row = i; row < Math.Min(i + 2, NorthernSea.Xs.Length - 1); row++)
            for (int column = j; column < Math.Min(j + 2, NorthernSea.Zs.Length - 1); column++)
                AddCell(ground, row, column);
            return;
        }
        // Clockwise from the first corner, as the faces of the near land run, with the neighbour beyond each side.
        (int, int)[] corners = [(i, j), (i, j + 2), (i + 2, j + 2), (i + 2, j)];
        (int, int)[] middles = [(i, j + 1), (i + 1, j + 2), (i + 2, j + 1), (i + 1, j)];
        (int, int)[] neighbours = [(i - 2, j), (i, j + 2), (i + 2, j), (i, j - 2)];
        bool[] open =
        [
            .. neighbours.Select(block => IsInside(block.Item1, block.Item2) && !IsPlain(block.Item1, block.Item2)),
        ];
        if (!open.Contains(true))
        {
            AddCell(ground, i, j, 2);
            return;
        }
        var ring = new List<(int Row, int Column)>();
        for (int k = 0; k < 4; k++)
        {
            ring.Add(corners[k]);
            if (open[k])
                ring.Add(middles[k]);
        }
        var middle = map.Sample(i + 1, j + 1);
        for (int k = 0; k < ring.Count; k++)
        {
            var (from, to) = (ring[k], ring[(k + 1) % ring.Count]);
            ground.AddTriangle(map.Sample(from.Row, from.Column), map.Sample(to.Row, to.Column), middle);
        }
    }

    private bool IsDetailed(int i, int j) => NorthernSea.NarrowestHill(map.Sample(i, j).Place.XZ()) == 0;

    private static bool IsInside(int i, int j) =>
        i >= 0 && j >= 0 && i + 2 < NorthernSea.Xs.Length && j + 2 < NorthernSea.Zs.Length;

    /// <summary>
    /// Whether the block of two by two cells from a corner is dry, low and flat enough for two faces. Beyond the detail
    /// the cells are long already, and longer faces would draw stripes.
    /// </summary>
    private bool IsPlain(int i, int j)
    {
        if (!IsInside(i, j) || !IsDetailed(i, j) || !IsDetailed(i + 1, j + 1))
            return false;
        for (int a = 0; a <= 2; a++)
        for (int b = 0; b <= 2; b++)
        {
            var (place, inland) = map.Sample(i + a, j + b);
            if (inland < 4 || place.Y > TreeLine - 1.5f)
                return false;
        }
        // The points that the two faces leave out lie halfway along their sides and their diagonal.
        return IsHalfway(1, 1, 1, 1)
            && IsHalfway(0, 1, 0, 1)
            && IsHalfway(2, 1, 0, 1)
            && IsHalfway(1, 0, 1, 0)
            && IsHalfway(1, 2, 1, 0);

        bool IsHalfway(int a, int b, int along, int across) =>
            MathF.Abs(Height(a, b) - (Height(a - along, b - across) + Height(a + along, b + across)) / 2) < Flatness;

        float Height(int a, int b) => map.Sample(i + a, j + b).Place.Y;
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

    private void Plant(Vector2 corner, Vector2 cell)
    {
        var point = corner + cell * new Vector2(groves.Range(0, 1), groves.Range(0, 1));
        float height = map.HeightAt(point);
        bool grows =
            groves.Chance((Woods(point) > 0 ? 0.85f : 0.025f) * MathF.Max(0, 1 - 2 * Mistiness(point)))
            && height is >= NorthernSea.PlainHeight and < TreeLine;
        if (!grows || map.DistanceToCity(point) < 10)
            return;

        var m = groves.Chance(0.2f) ? groves : thickets;
        var (foot, size) = (point.AtHeight(height), m.Range(0.85f, 1.25f));
        using var turned = m.At(foot, m.Spread(180), scale: size);
        m.Shade(0, 0.7f, 4, 1.15f);
        if (m.Chance(Northness(point) + 0.15f))
            Spin(m.Paint(m.Pick(Palette.Pine, Palette.Spruce)), (2.1f, 0.2f), (0, 5.4f));
        else
            Spin(
                m.Paint(m.Pick(Palette.Leaf, Palette.Moss, Palette.Leaf, Palette.Amber)),
                (2.2f, 0.3f),
                (1.7f, 2.6f),
                (0, 3.5f)
            );
    }

    /// <summary>PERF: a tree spun from its profile, without the floor that the ground hides. A map has many.</summary>
    private static void Spin(MeshBuilder m, params (float Radius, float Y)[] profile) =>
        m.Loft(
            [
                .. profile.Select(step =>
                    Array.ConvertAll(Polygons.Circle(5, step.Radius), point => point.AtHeight(step.Y))
                ),
            ],
            capped: false
        );

    /// <summary>The ground over one set of cells, and the water if it is given somewhere to gather it.</summary>
    private sealed class Ground(MeshBuilder land, SharedCorners? water = null)
    {
        public Mesh Build(Mesh trees) => land.Add(trees).Build();

        public Mesh BuildWater() => water!.Build();

        public void AddTriangle(params ReadOnlySpan<(Vector3 Place, float Inland)> corners)
        {
            var (a, b, c) = (corners[0], corners[1], corners[2]);
            if (water is not null && MathF.Min(a.Inland, MathF.Min(b.Inland, c.Inland)) < 0)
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
    }
}
