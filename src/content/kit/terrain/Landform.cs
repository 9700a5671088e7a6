namespace Sondral.Content;

/// <summary>
/// A stretch of country as functions of a point on the map (x, z). <see cref="Landscape"/> turns it into ground, water
/// and woods. The functions are called from several threads at once.
/// </summary>
public abstract class Landform
{
    private const float SeaCliff = 6.5f;

    public abstract Vector2 Min { get; }
    public abstract Vector2 Max { get; }
    public abstract float WaterLevel { get; }
    public virtual float TreeLine => 42;
    public virtual float SnowLine => 58;

    public abstract float HeightAt(Vector2 point);

    /// <summary>The distance to bare ground, such as roads, yards and beaches; negative on it.</summary>
    public abstract float BareAt(Vector2 point);

    /// <summary>How thickly trees stand, from 0 to 1.</summary>
    public abstract float WoodsAt(Vector2 point);

    /// <summary>The distance to ground on which nothing taller than a flower may stand; negative on it.</summary>
    public abstract float ClearingAt(Vector2 point);

    /// <summary>How far the point is from anywhere that the camera comes close to. Detail falls off with it.</summary>
    public abstract float RemotenessAt(Vector2 point);

    public Vector3 OnGround(Vector2 point) => point.AtHeight(HeightAt(point));

    public Vector3 OnGround(float x, float z) => OnGround(new Vector2(x, z));

    /// <summary>Points uphill, and is as long as the rise for each metre.</summary>
    public Vector2 SlopeAt(Vector2 point) =>
        new Vector2(
            HeightAt(point + Vector2.UnitX) - HeightAt(point - Vector2.UnitX),
            HeightAt(point + Vector2.UnitY) - HeightAt(point - Vector2.UnitY)
        ) / 2;

    /// <summary>Above 0 the grass grows in dry patches, and below it in lush ones.</summary>
    public virtual float DrynessAt(Vector2 point) => Noise.Rough(point, 11, 11) + 0.45f * Noise.At(point, 40, 12);

    public virtual Color GrassAt(Vector3 place)
    {
        var point = place.XZ();
        float drift = Noise.At(point, 40, 12);
        var color = Color.Lerp(Palette.Grass, drift > 0 ? Palette.Meadow : Palette.Moss, MathF.Abs(drift) * 0.45f);
        color = Color.Lerp(color, Palette.ForestFloor, WoodsAt(point) * 0.9f);
        var fell = Color.Lerp(Palette.Moss, Palette.Driftwood, 0.45f + Noise.At(point, 18, 5));
        return Color.Lerp(color, fell, Maths.SmoothStep(TreeLine - 14, TreeLine + 4, place.Y));
    }

    public virtual Color SoilAt(Vector3 place)
    {
        var earth = Palette.Earth.Shaded(1 + 0.06f * Noise.At(place.XZ(), 5, 3));
        float aboveWater = place.Y - WaterLevel;
        var sand = Palette.Sand.Shaded(Maths.Lerp(0.78f, 1, aboveWater / 0.3f));
        return Color.Lerp(sand, earth, Maths.SmoothStep(0.9f, 1.45f, aboveWater));
    }

    /// <summary>How high the land stands at a distance from a valley's floor: wooded shelves, then peaks.</summary>
    protected static float Mountains(Vector2 point, float distance)
    {
        if (distance <= 0)
            return 0;
        float foothills = 46 * (1 - MathF.Exp(-distance / 85)) * (1 + 0.45f * Noise.Rough(point, 42, 31));
        float crest = Noise.Ridges(point, 95, 32);
        float peaks = Maths.SmoothStep(45, 150, distance) * (85 * crest * crest + 6 * Noise.At(point, 26, 33));
        return Terraced(foothills, 7) + peaks;
    }

    /// <summary>Brings land of a height down to the sea: by a cliff, or where the beach's share is 1, gently.</summary>
    /// <param name="inland">The distance to the waterline; negative at sea.</param>
    protected float Coast(float height, float inland, float beach)
    {
        float rise = inland * float.Lerp(1.7f, 0.13f + MathF.Max(0, inland - 8) * 0.014f, MathF.Sqrt(beach));
        // One cliff is enough: above it the land climbs in wooded shelves, as far as the foot of the peaks.
        if (rise > SeaCliff)
            rise = SeaCliff + Terraced((rise - SeaCliff) * 0.36f, 7) + 1.4f * MathF.Max(0, rise - 75);
        return MathF.Min(height, WaterLevel + MathF.Max(rise, -4));
    }

    /// <summary>Turns an even slope into shelves with cliffs between them.</summary>
    private static float Terraced(float height, float step)
    {
        float shelf = MathF.Floor(height / step);
        float rest = height / step - shelf;
        return (shelf + 0.3f * rest + 0.7f * Maths.SmoothStep(0.35f, 0.65f, rest)) * step;
    }
}
