namespace Sondral.Content;

/// <summary>
/// Triangles whose equal corners are stored once, for a surface whose neighbouring faces share their vertices whole,
/// such as the sea: the renderer's copy is then a fifth of the size, and the triangles the same.
/// </summary>
internal sealed class SharedCorners
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly Dictionary<Vertex, int> numbers = [];

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
        numbers.Clear();
    }

    /// <summary>The next corner of the triangle under way.</summary>
    public void Add(Vertex corner)
    {
        if (!numbers.TryGetValue(corner, out int number))
        {
            numbers.Add(corner, number = vertices.Count);
            vertices.Add(corner);
        }
        indices.Add(number);
    }

    public Mesh Build() => new([.. vertices], [.. indices]);
}
