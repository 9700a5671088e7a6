/*
 * Describes the land as functions of a point on the plane: height, bare ground, woods, clearing
 * and remoteness. ClearingAt is the base for two others: it holds down the height around the
 * hamlet and keeps the woods out. The fjord's course shapes the coast, and the paths and yards
 * give the bare ground.
 */
namespace Sondral.Content;

/// <summary>The gallery's land: a level shelf for the hamlet, on a fjord that winds off between mountains.</summary>
internal sealed class GalleryFjord : Landform
{
    /// <summary>
    /// The end of the first path, the middle of the gentler shore in HeightAt and the base of one
    /// yard in BareAt, so moving it moves all three.
    /// </summary>
    private static readonly Vector2 Strand = new(16, 19);

    private readonly Meander fjord = new(
        56,
        new(200, -110),
        new(130, -60),
        new(75, 0),
        new(39, 40),
        new(-10, 71),
        new(-90, 78),
        new(-170, 40),
        new(-250, 20)
    );

    private readonly Meander[] paths =
    [
        new(3.4f, new(-6, 3), new(2, 7), new(9, 12), Strand),
        new(3, new(0, 5), new(3, -6), new(1, -18), new(5, -32), new(3, -42)),
        new(2.2f, new(1, 7), new(-4, 15), new(-10, 20), new(-14, 26)),
        new(2, new(2, -14), new(-6, -16), new(-13, -17)),
        new(2, new(3, -3), new(9, -1), new(15, 0)),
    ];

    public override Vector2 Min => new(-384, -224);
    public override Vector2 Max => new(128, 256);
    public override float WaterLevel => -1.4f;

    public override float HeightAt(Vector2 point)
    {
        float inland = fjord.DistanceTo(point) + 2.2f * Noise.Rough(point, 13, 2);
        // The lower limit wins: with ClearingAt 10 and inland 0 the limits are 7 and 8, and
        // Mountains gets 7.
        float height = Mountains(point, MathF.Min(ClearingAt(point) - 3, inland * 1.6f + 8));
        // The edges are given in reverse, so the last value is 1 within 10 units of the strand and
        // fades to 0 at 20.
        return Coast(height, inland, Maths.SmoothStep(20, 10, Vector2.Distance(point, Strand)));
    }

    public override float BareAt(Vector2 point)
    {
        // The minimum unites the two yards, as the nearer one counts.
        float yards = MathF.Min(Regions.Disc(point, new(-1, 4), 6), Regions.Disc(point, Strand + new Vector2(5), 14));
        return Regions.Join(Meander.Nearest(paths, point), yards, 3) + 0.55f * Noise.Rough(point, 4, 3);
    }

    /// <summary>
    /// No woods where ClearingAt is 0 or less, and the full share from 6 outward. Noise then thins
    /// them: a value of -0.5 leaves half.
    /// </summary>
    public override float WoodsAt(Vector2 point) =>
        Maths.SmoothStep(0, 6, ClearingAt(point)) * Maths.Clamp01(0.8f + 0.6f * Noise.Rough(point, 30, 4));

    public override float ClearingAt(Vector2 point)
    {
        float hamlet = Regions.Box(point, new(2, 6), new(29, 31), 16);
        return Regions.Join(hamlet, Regions.Box(point, new(10, -26), new(20, 19), 10), 6) + 2 * Noise.At(point, 12, 5);
    }

    public override float RemotenessAt(Vector2 point) => Regions.Box(point, new(-10, 10), new(55, 70), 40);
}
