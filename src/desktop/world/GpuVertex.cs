using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Sondral.Desktop;

/// <summary>
/// A <see cref="Vertex"/> as the driver keeps it. PERF: the driver holds a copy of every mesh in the game, so the
/// normal, which the shader turns to unit length anyway, goes in four bytes, ten bits an axis: a fifth less memory,
/// and no shade that the eye tells apart.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct GpuVertex(Vector3 Position, uint Normal, Vector2 Uv, uint Color, uint Rest)
{
    /// <summary>Its fields in order, as the mesh shaders read them.</summary>
    public static readonly VertexField[] Fields =
    [
        VertexField.Floats(3),
        new(4, VertexAttribPointerType.Int2101010Rev, true, 4),
        VertexField.Floats(2),
        VertexField.PackedColor,
        VertexField.Bytes,
    ];

    public static GpuVertex Of(in Vertex vertex) =>
        new(
            vertex.Position,
            Pack(vertex.Normal),
            vertex.Uv,
            vertex.Color,
            vertex.Bone | (uint)vertex.Surface << 8 | (uint)vertex.Sway << 16
        );

    private static uint Pack(Vector3 normal) => Axis(normal.X) | Axis(normal.Y) << 10 | Axis(normal.Z) << 20;

    private static uint Axis(float value) => (uint)(int)MathF.Round(Math.Clamp(value, -1, 1) * 511) & 0x3FF;
}
