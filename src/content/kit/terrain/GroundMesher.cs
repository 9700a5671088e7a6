/*
 * Halves the square's two triangles by recursion: Refine tests a triangle's edges, splits the
 * coarse ones and calls itself on the pieces, and hands a triangle with none left to the private
 * Draw. That notes water first, then paints the face as snow, rock or, through GroundPainter, soil
 * and grass. Seabed and Shore stay empty until the public Draw has run, and a second run would add
 * to them again.
 */
namespace Sondral.Content;

/// <summary>
/// Meshes one square of a landform. Triangles are halved until they follow the land, and whether an edge is halved
/// depends on that edge alone, so neighbouring triangles and squares always meet without a crack.
/// </summary>
internal sealed class GroundMesher(Landform land, int column, int row)
{
    public const float Size = 32;

    /// <summary>
    /// After five rounds a triangle is drawn whatever its edges; a side of 32 is then down to about
    /// 1.
    /// </summary>
    private const int MaxDepth = 5;

    // The upward share of a face's normal below which nothing grows on it.
    private const float CliffLimit = 0.74f;

    private readonly MeshBuilder ground = new(column * 977 + row);
    private readonly Dictionary<Vector2, Spot> spots = [];

    /// <summary>The ground's triangles that the sea covers, wholly or in part.</summary>
    public List<Vector3> Seabed { get; } = [];

    /// <summary>Points at which the ground meets the water.</summary>
    public List<Vector2> Shore { get; } = [];

    public MeshBuilder Draw()
    {
        var (a, b, c, d) = (Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));
        Refine(a, b, c);
        Refine(a, c, d);
        return ground;
    }

    private Spot Corner(int right, int up)
    {
        // Hashing the place on the whole map's grid makes all squares that share a corner shift it
        // alike.
        var (x, y) = (column + right, row + up);
        return SpotAt((new Vector2(x, y) + new Vector2(Noise.Hash(x, y, 1), Noise.Hash(x, y, 2)) * 0.2f) * Size);
    }

    private Spot SpotAt(Vector2 point)
    {
        if (!spots.TryGetValue(point, out var spot))
            spots[point] = spot = new Spot(land.OnGround(point), land.BareAt(point), land.DrynessAt(point));
        return spot;
    }

    private void Refine(Spot a, Spot b, Spot c, int depth = 0)
    {
        var splits = depth++ < MaxDepth ? (IsCoarse(a, b), IsCoarse(b, c), IsCoarse(c, a)) : default;
        // Turned so that the edges to halve come first.
        (a, b, c) = splits switch
        {
            (false, true, _) => (b, c, a),
            (_, false, true) => (c, a, b),
            _ => (a, b, c),
        };
        // The cases match the splits from before the turn: with only c-a coarse, the corners are
        // now (c, a, b), so Middle(a, b) halves the old c-a.
        switch (splits)
        {
            case (false, false, false):
                Draw(a, b, c);
                break;
            case (true, true, true):
                var (ab, bc, ca) = (Middle(a, b), Middle(b, c), Middle(c, a));
                Fan(ab, [b, bc, ca, a], depth);
                Refine(ca, bc, c, depth);
                break;
            case (true, false, false) or (false, true, false) or (false, false, true):
                Fan(Middle(a, b), [b, c, a], depth);
                break;
            default:
                Fan(Middle(a, b), [b, Middle(b, c), c, a], depth);
                break;
        }
    }

    private void Fan(Spot hub, ReadOnlySpan<Spot> rim, int depth)
    {
        for (int i = 1; i < rim.Length; i++)
            Refine(hub, rim[i - 1], rim[i], depth);
    }

    /// <summary>
    /// Must answer alike for (a, b) and (b, a). At a remoteness of 40 coarseness is 2, so edges
    /// above 9.2 are halved and those below 3.8 kept.
    /// </summary>
    private bool IsCoarse(Spot a, Spot b)
    {
        float length = Vector2.Distance(a.Point, b.Point);
        float coarseness = 1 + MathF.Max(0, land.RemotenessAt((a.Point + b.Point) / 2)) / 40;
        if (length > 4.6f * coarseness)
            return true;
        if (length < 1.9f * coarseness || MathF.Max(a.Place.Y, b.Place.Y) < land.WaterLevel - 1.5f)
            return false;
        var middle = Middle(a, b);
        bool bulges = MathF.Abs(middle.Place.Y - (a.Place.Y + b.Place.Y) / 2) > 0.3f * coarseness;
        // Edges near the border of bare ground are halved too, since GroundPainter cuts each face
        // there in a straight line.
        return bulges || MathF.Abs(middle.Bare) < length / 2;
    }

    // A little off centre, which breaks up the grid.
    private Spot Middle(Spot a, Spot b)
    {
        // Sorting the ends makes both triangles at an edge compute the same point, bit for bit,
        // which SpotAt needs to find it again.
        var (from, to) = (a.Point.X, a.Point.Y).CompareTo((b.Point.X, b.Point.Y)) < 0 ? (a, b) : (b, a);
        var sum = (from.Point + to.Point) * 16;
        return SpotAt(Vector2.Lerp(from.Point, to.Point, 0.5f + 0.1f * Noise.Hash((int)sum.X, (int)sum.Y)));
    }

    private void Draw(Spot a, Spot b, Spot c)
    {
        if (MathF.Min(a.Place.Y, MathF.Min(b.Place.Y, c.Place.Y)) < land.WaterLevel + 0.2f)
            NoteWater(a.Place, b.Place, c.Place);
        // Faces this deep are not drawn, but are already in Seabed.
        if (MathF.Max(a.Place.Y, MathF.Max(b.Place.Y, c.Place.Y)) < land.WaterLevel - 0.3f)
            return;

        var center = (a.Place + b.Place + c.Place) / 3;
        float level = Polygons.AreaVector([a.Place, b.Place, c.Place]).Normalized().Y;
        float snow = center.Y - land.SnowLine + 12 * Noise.At(center.XZ(), 26, 8);
        // Higher snow clings to steeper faces: at 7 the level need only pass 0.62. Rock would
        // claim those, so snow is tested first.
        if (snow > 0 && level > 0.72f - snow / 70)
            ground.Paint(Palette.Snow, vary: 0.02f).Face(a.Place, b.Place, c.Place);
        else if (level < CliffLimit)
            ground.Paint(RockAt(center), vary: 0.07f).Face(a.Place, b.Place, c.Place);
        else
        {
            using var scope = ground.Keep();
            // Facets on ground that is all but level would read as scratches.
            ground.LitFromAbove(0.85f * Maths.SmoothStep(0.8f, 0.96f, level));
            GroundPainter.Paint(ground, land, [a, b, c]);
        }
    }

    /// <summary>
    /// Height counts six times over, so shades change faster up a cliff than along it.
    /// </summary>
    private Color RockAt(Vector3 place) =>
        Color
            .Lerp(
                Palette.Slate,
                Palette.Stone,
                0.15f + 0.4f * Noise.At(new Vector2(place.Y * 6, place.X + place.Z), 14)
            )
            .Shaded(Maths.Lerp(0.65f, 0.88f, (place.Y - land.WaterLevel) / 1.5f));

    private void NoteWater(params ReadOnlySpan<Vector3> triangle)
    {
        Seabed.AddRange(triangle);
        for (int i = 0; i < 3; i++)
        {
            var (from, to) = (triangle[i], triangle[(i + 1) % 3]);
            // A crossed triangle has just one rising edge, and its neighbour walks that edge
            // downwards, so no crossing is noted twice. From -1 to 3 with water at 0, the point
            // lies a quarter of the way.
            if (from.Y < land.WaterLevel && to.Y >= land.WaterLevel)
                Shore.Add(from.LerpTo(to, Maths.InverseLerp(from.Y, to.Y, land.WaterLevel)).XZ());
        }
    }
}
