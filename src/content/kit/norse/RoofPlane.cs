/*
 * Covers one roof slope with turf, thatch, boards or shingles, knowing its shape only through a
 * function of two shares: u along the eaves and v up the slope. Cover lays a backing cloth, then
 * hands over to Turf, Courses or Shingles. These turn the slope's measured size into whole rows
 * and pieces, place corners with At, which lifts a point along the normal, and draw through the
 * one builder. The function is also asked for shares slightly outside 0 to 1, at the eaves and the
 * side edges, so it must carry on smoothly there.
 */
namespace Sondral.Content;

/// <summary>
/// A kind without its own case in RoofPlane.Cover is laid as shingles.
/// </summary>
public enum RoofKind
{
    Turf,
    Thatch,
    Shingle,
    Boards,
}

/// <summary>One slope of a roof, of any shape, and the ways to cover it.</summary>
/// <param name="point">Gives the point at a share of the way along the eaves and a share of the way up.</param>
internal sealed class RoofPlane(MeshBuilder m, Func<float, float, Vector3> point)
{
    private float Rise => Vector3.Distance(point(0.5f, 0), point(0.5f, 1));

    public void Cover(RoofKind kind, Color? color)
    {
        using var scope = m.Keep();
        // The backing lies 0.03 beneath the surface and shows through the gaps between boards.
        m.Paint(kind == RoofKind.Thatch ? Palette.Timber : Palette.Tar)
            .Cloth(Count(Width(0), 1.6f), 3, (u, v) => At(u, v, -0.03f));
        switch (kind)
        {
            case RoofKind.Turf:
                Turf(color ?? Palette.Turf);
                break;
            case RoofKind.Thatch:
                Courses(color ?? Palette.Thatch, height: 0.95f, width: 0.34f, lift: 0.24f, ragged: 0.2f);
                break;
            case RoofKind.Boards:
                Courses(
                    color ?? Color.Lerp(Palette.Driftwood, Palette.Shingle, 0.45f),
                    height: 1.8f,
                    width: 0.46f,
                    lift: 0.1f,
                    ragged: 0.12f,
                    gap: 0.12f
                );
                break;
            default:
                Shingles(color ?? Palette.Shingle);
                break;
        }
    }

    /// <summary>
    /// Pieces stretch to fit: 5 of length at 0.6 each gives 8 pieces of 0.625. The minimum of 1
    /// keeps the divisions by it valid where a slope narrows to a point.
    /// </summary>
    private static int Count(float length, float each) => Math.Max(1, Maths.RoundToInt(length / each));

    /// <summary>
    /// Two chords through the middle follow a bowed edge more closely than one.
    /// </summary>
    private float Width(float v) =>
        Vector3.Distance(point(0, v), point(0.5f, v)) + Vector3.Distance(point(0.5f, v), point(1, v));

    private Vector3 Normal(float u, float v)
    {
        // Sampled short of the top, where a spire's slope has no width.
        v = MathF.Min(v, 0.9f);
        // The sign of the cross product depends on which way the function runs, so outward is
        // taken to mean upward.
        var normal = Vector3.Normalize(
            Vector3.Cross(point(u + 0.02f, v) - point(u - 0.02f, v), point(u, v + 0.02f) - point(u, v))
        );
        return normal.Y < 0 ? -normal : normal;
    }

    private Vector3 At(float u, float v, float lift) => point(u, v) + Normal(u, v) * lift;

    private void Shingles(Color color)
    {
        int rows = Count(Rise, 0.6f);
        for (int row = 0; row < rows; row++)
        {
            // With 5 rows, row 0 has its tip at -0.06, past the eaves, and its top at 0.23, just
            // above the next row's shoulder at 0.22, so no joint is left open.
            var (tip, shoulder, top) = ((row - 0.3f) / rows, (row + 0.1f) / rows, MathF.Min(1, (row + 1.15f) / rows));
            int count = Count(Width(shoulder), 0.6f);
            // Odd rows start half a shingle early to stagger the joints. With a count of 4 they
            // hold five pieces, the first and last clamped to halves.
            for (float i = row % 2 * -0.5f; i < count; i++)
            {
                var (left, right) = (MathF.Max(0, i / count), MathF.Min(1, (i + 1) / count));
                float middle = (left + right) / 2;
                Vector3[] corners =
                [
                    At(left, top, 0.02f),
                    At(left, shoulder, 0.11f),
                    At(middle, tip, 0.15f),
                    At(right, shoulder, 0.11f),
                    At(right, top, 0.02f),
                ];
                Tile(corners, Normal(middle, top), Weathered(color, corners[2]), [0.68f, 1.06f, 1.18f, 1.06f, 0.68f]);
            }
        }
    }

    /// <summary>Overlapping layers of narrow strips, each with a thick lower end.</summary>
    private void Courses(Color color, float height, float width, float lift, float ragged, float gap = 0)
    {
        int rows = Count(Rise, height);
        for (int row = 0; row < rows; row++)
        {
            int count = Count(Width((float)row / rows), width);
            float top = MathF.Min(1, (row + 1.15f) / rows);
            for (int i = 0; i < count; i++)
            {
                var (left, right) = ((i + gap / 2) / count, (i + 1 - gap / 2) / count);
                // The lower end only ever moves down, so the overlap with the row beneath is at
                // least 0.15 of a row.
                float end = (row - m.Range(0, ragged)) / rows;
                var (a, b) = (At(left, end, lift), At(right, end, lift));
                var tone = color.Shaded(1 + m.Spread(0.07f + gap / 2));
                Tile(
                    [At(left, top, lift * 0.3f), a, b, At(right, top, lift * 0.3f)],
                    Normal(left, top),
                    tone,
                    [0.7f, 1.08f, 1.08f, 0.7f]
                );
                // Closes the strip's thick lower end, from the lifted edge down to the surface.
                m.Paint(tone.Shaded(0.72f))
                    .FaceTowards(a - At(left, top, lift), a, b, At(right, end, 0), At(left, end, 0));
            }
        }
    }

    private void Turf(Color color)
    {
        var (columns, rows) = (Count(Width(0), 0.8f), Count(Rise, 0.8f));
        // The top edge gets a fixed lift straight up instead of a random one along the normal, so
        // that two mirrored slopes meet at the ridge.
        var sods = Paths.Sample(
            columns,
            u => Paths.Sample(rows, v => v < 1 ? At(u, v, m.Range(0.16f, 0.32f)) : point(u, 1) + Vector3.UnitY * 0.3f)
        );
        for (int i = 0; i < columns; i++)
        {
            for (int j = 0; j < rows; j++)
            {
                var (a, b, c, d) = (sods[i][j], sods[i + 1][j], sods[i + 1][j + 1], sods[i][j + 1]);
                float dryness = Noise.At(a.XZ(), 1.8f);
                m.Paint(
                    Color.Lerp(color, dryness > 0 ? Palette.Meadow : Palette.Moss, MathF.Abs(dryness)),
                    vary: 0.04f
                );
                // Random lifts leave the four corners out of plane, hence two triangles.
                m.FaceTowards(Vector3.UnitY, a, b, c).FaceTowards(Vector3.UnitY, a, c, d);
                if (m.Chance(0.18f))
                    m.Tuft((a + c) / 2, Palette.Meadow);
                else if (m.Chance(0.06f) && i > 0 && i < columns - 1)
                    m.Paint(Palette.Straw).Cone((a + c) / 2, 0.14f, 0.16f, 4);
            }
        }
        m.Paint(Palette.Timber).Sweep(Paths.Sample(columns, u => At(u, 0, 0.1f)), 0.17f);
    }

    // In drifts, with here and there a new shingle.
    private Color Weathered(Color color, Vector3 place) =>
        Color
            .Lerp(color, Palette.Driftwood, Noise.At(place.XZ(), 2.2f) * 0.45f)
            .Shaded(m.Chance(0.05f) ? 1.22f : 1 + m.Spread(0.09f));

    /// <summary>
    /// Turns the corners to face outward, reversing the caller's array in place. The tones are not
    /// reversed with them, so they must read the same from both ends.
    /// </summary>
    private void Tile(Vector3[] corners, Vector3 outward, Color color, float[] tones)
    {
        if (Vector3.Dot(Polygons.AreaVector(corners), outward) < 0)
            Array.Reverse(corners);
        m.Paint(color, vary: 0).Face(corners, Array.ConvertAll(tones, color.Shaded));
    }
}
