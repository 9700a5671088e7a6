namespace Sondral.Engine;

/// <summary>
/// Triangles that never change, so that any number of renderers can share them. A triangle a, b, c faces along
/// Cross(b - a, c - a), which is clockwise seen from the front.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;
    public int TriangleCount => indices.Length / 3;
    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (box, vertex) => box.Including(vertex.Position));
}
