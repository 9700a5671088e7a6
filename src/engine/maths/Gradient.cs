/*
 * Walks the stops to the first one beyond the given place and blends into it from its predecessor;
 * at least one stop is needed.
 */
namespace Sondral.Engine;

/// <summary>Colours at rising places between 0 and 1, blended between and held beyond.</summary>
public sealed class Gradient(params (float At, Color Color)[] stops)
{
    public static readonly Gradient White = new((0, Color.White));

    public Gradient(Color from, Color to)
        : this((0, from), (1, to)) { }

    public Color Evaluate(float at)
    {
        for (int i = 1; i < stops.Length; i++)
        {
            var (from, to) = (stops[i - 1], stops[i]);
            // InverseLerp clamps, so a place before the first stop gives the first colour.
            if (at < to.At)
                return Color.Lerp(from.Color, to.Color, Maths.InverseLerp(from.At, to.At, at));
        }
        return stops[^1].Color;
    }
}
