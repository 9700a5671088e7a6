using Silk.NET.OpenGL;

namespace Sondral.Desktop;

/// <summary>The pictures that the renderer itself needs.</summary>
internal static class BuiltInTextures
{
    private const int NoiseCells = 8;

    /// <summary>A white disc with a soft edge.</summary>
    public static GpuTexture Patch(GL gl) =>
        Paint(gl, 64, (place, _) => Maths.SmoothStep(1, 0.35f, (place * 2 - Vector2.One).Length()));

    /// <summary>Four unrelated smooth noises that tile, one in each channel.</summary>
    public static GpuTexture Noise(GL gl)
    {
        var texture = Paint(
            gl,
            256,
            (place, seed) =>
                0.5f + 0.62f * Octave(place, NoiseCells, seed) + 0.28f * Octave(place, NoiseCells * 2 + 1, seed + 4)
        );
        texture.SetWrap(GLEnum.Repeat);
        return texture;
    }

    private static GpuTexture Paint(GL gl, int size, Func<Vector2, int, float> channelAt)
    {
        byte[] pixels = new byte[size * size * 4];
        for (int i = 0; i < pixels.Length; i++)
        {
            var place = new Vector2(i / 4 % size + 0.5f, i / 4 / size + 0.5f) / size;
            pixels[i] = (byte)(Maths.Clamp01(channelAt(place, i % 4)) * 255);
        }
        return new GpuTexture(gl, size, size, pixels);
    }

    private static float Octave(Vector2 place, int cells, int seed)
    {
        // Each seed has a lattice of its own, or all would be flat at the same points.
        place = place * cells + new Vector2(0.37f, 0.61f) * seed;
        var (x, y) = ((int)place.X, (int)place.Y);
        var (across, down) = (Maths.SmoothStep(0, 1, place.X - x), Maths.SmoothStep(0, 1, place.Y - y));
        return float.Lerp(
            float.Lerp(Slope(x, y), Slope(x + 1, y), across),
            float.Lerp(Slope(x, y + 1), Slope(x + 1, y + 1), across),
            down
        );

        float Slope(int column, int row)
        {
            uint hash = (uint)(column % cells + row % cells * 57 + seed * 7919 + 1) * 2654435761;
            hash = (hash ^ hash >> 15) * 2246822519;
            var (sin, cos) = MathF.SinCos((hash >> 16) / 65536f * MathF.Tau);
            return cos * (place.X - column) + sin * (place.Y - row);
        }
    }
}
