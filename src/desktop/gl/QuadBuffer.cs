using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Sondral.Desktop;

/// <summary>Gathers quads that share their drawing state, and draws them in one go.</summary>
/// <param name="quads">How many quads a batch may hold before its lists must grow, which in the middle of play would
/// cost full collections once they are in the large-object heap.</param>
public sealed class QuadBuffer<T>(GL gl, int quads, params VertexField[] fields)
    where T : unmanaged
{
    private readonly VertexArray<T> array = new(gl, fields);
    private readonly List<T> corners = new(quads * 4);
    private readonly List<int> indices = new(quads * 6);

    public bool IsEmpty => corners.Count == 0;

    /// <summary>The corners go round the quad.</summary>
    public void Add(in T a, in T b, in T c, in T d)
    {
        int first = corners.Count;
        corners.AddRange(a, b, c, d);
        if (indices.Count < corners.Count / 4 * 6)
            indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
    }

    /// <summary>Draws what has been gathered with the program and textures now bound, and starts afresh.</summary>
    public void Flush()
    {
        if (IsEmpty)
            return;
        var used = CollectionsMarshal.AsSpan(indices)[..(corners.Count / 4 * 6)];
        array.Fill(CollectionsMarshal.AsSpan(corners), used, everyFrame: true);
        array.Draw();
        corners.Clear();
    }
}
