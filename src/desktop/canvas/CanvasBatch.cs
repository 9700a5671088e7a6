using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Sondral.Desktop;

/// <summary>Gathers a frame's patches into one buffer, and draws neighbours that share a texture in one call.</summary>
internal sealed class CanvasBatch(GL gl)
{
    private const float ShineSeconds = 2.6f;

    private readonly ShaderProgram[] programs =
    [
        .. Enum.GetNames<BrushKind>().Select(kind => new ShaderProgram(gl, "canvas", kind.ToUpperInvariant())),
    ];
    private readonly VertexArray<PatchVertex> array = new(
        gl,
        VertexField.Floats(2),
        VertexField.Floats(3),
        VertexField.Floats(4)
    );

    /// <summary>
    /// Room for a busy screen from the start, since growing into the large-object heap in the middle of play would
    /// cost full collections.
    /// </summary>
    private const int UsualCorners = 16_384;

    private readonly List<PatchVertex> vertices = new(UsualCorners);
    private readonly List<int> indices = new(UsualCorners * 3 / 2);
    private readonly List<(BrushKind Kind, GpuTexture? Texture, int FirstIndex)> calls = [];

    /// <summary>Adds a whole picture.</summary>
    public void Add(in Brush brush) => Add(brush, Brush.UnitSquare, Brush.UnitSquare, []);

    /// <param name="part">Of the brush's unit square.</param>
    /// <param name="source">The part of the picture shown there, from its bottom left.</param>
    /// <param name="cuts">Lines that trim it, as <see cref="Patch.Keep"/> takes them.</param>
    public void Add(in Brush brush, Bounds2 part, Bounds2 source, ReadOnlySpan<Vector3> cuts)
    {
        if (part.IsEmpty)
            return;
        var patch = new Patch(stackalloc Vector2[Patch.MostCorners], part);
        foreach (var cut in cuts)
            patch.Keep(cut);
        patch.KeepWithin(brush.Clip, brush.ToScreen);
        if (patch.Corners.Length < 3)
            return;

        if (calls is not [.., var last] || last.Kind != brush.Kind || last.Texture != brush.Texture)
            calls.Add((brush.Kind, brush.Texture, indices.Count));
        for (int i = 2, first = vertices.Count; i < patch.Corners.Length; i++)
            indices.AddRange(first, first + i - 1, first + i);
        foreach (var corner in patch.Corners)
            vertices.Add(VertexAt(corner, source.PointAt(part.FractionOf(corner)), brush));
    }

    public void Flush()
    {
        if (calls.Count == 0)
            return;
        array.Fill(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices), everyFrame: true);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        for (int i = 0; i < calls.Count; i++)
        {
            var (kind, texture, first) = calls[i];
            if (i == 0 || kind != calls[i - 1].Kind)
                programs[(int)kind].Use();
            texture?.Bind();
            array.Draw(first, (i + 1 < calls.Count ? calls[i + 1].FirstIndex : indices.Count) - first);
        }
        gl.Disable(EnableCap.Blend);
        vertices.Clear();
        indices.Clear();
        calls.Clear();
    }

    private static PatchVertex VertexAt(Vector2 corner, Vector2 inPicture, in Brush brush)
    {
        // The band crosses in the first half of its round and is out of sight for the rest.
        float band = (float)(Clock.UnscaledTime % ShineSeconds) / ShineSeconds * 4 - 0.7f;
        return new PatchVertex(
            Vector2.Transform(corner, brush.ToScreen) / Screen.Size * 2 - Vector2.One,
            new Vector3(inPicture.X, 1 - inPicture.Y, corner.X - corner.Y * 0.4f - band),
            brush.Tint
        );
    }

    /// <param name="Lookup">The place in the texture, and in Z the distance from the band of shine.</param>
    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct PatchVertex(Vector2 Position, Vector3 Lookup, Vector4 Tint);
}
