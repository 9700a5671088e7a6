using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Sondral.Desktop;

/// <summary>Gathers quads, uploads them in one go, and draws them in runs that each have their own drawing state.</summary>
/// <param name="quads">How many quads it may hold before its lists must grow, which in the middle of play would cost
/// full collections once they are in the large-object heap.</param>
public sealed class QuadBuffer<T>(GL gl, int quads, params VertexField[] fields)
    where T : unmanaged
{
    private const int IndicesPerQuad = 6;
    private readonly VertexArray<T> array = new(gl, fields);
    private readonly List<T> corners = new(quads * 4);
    private readonly List<int> indices = new(quads * IndicesPerQuad);
    private int uploadedIndices;

    public int Count => corners.Count / 4;

    /// <summary>The corners go round the quad.</summary>
    public void Add(in T a, in T b, in T c, in T d)
    {
        int first = corners.Count;
        corners.AddRange(a, b, c, d);
        // Every quad is cut into triangles alike, so the indices only ever grow.
        if (indices.Count < Count * IndicesPerQuad)
            indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
    }

    /// <summary>Hands all that was gathered to the driver, which draws it with <see cref="Draw"/>.</summary>
    public void Upload()
    {
        if (indices.Count == uploadedIndices)
            array.FillVertices(CollectionsMarshal.AsSpan(corners));
        else
            array.Fill(CollectionsMarshal.AsSpan(corners), CollectionsMarshal.AsSpan(indices), everyFrame: true);
        uploadedIndices = indices.Count;
    }

    /// <summary>Draws uploaded quads with the program and textures now bound.</summary>
    public void Draw(int first, int count) => array.Draw(first * IndicesPerQuad, count * IndicesPerQuad);

    public void Clear() => corners.Clear();
}
