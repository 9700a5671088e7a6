using System.Runtime.CompilerServices;

namespace Sondral.Engine;

/// <summary>
/// Triangles that never change, so that any number of renderers can share them. A triangle a, b, c faces along
/// Cross(b - a, c - a), which is clockwise seen from the front.
/// </summary>
public sealed class Mesh
{
    /// <summary>Every mesh that can be made again, by which those that no scene shows let go of their arrays.</summary>
    private static readonly ConditionalWeakTable<Mesh, object> Remakeable = [];

    private readonly Func<Mesh>? remake;

    /// <summary>Null while let go of; swapped whole, so that a reader on another thread sees both or neither.</summary>
    private Arrays? arrays;

    public Mesh(Vertex[] vertices, int[] indices)
        : this(new Arrays(vertices, indices), null) { }

    private Mesh(Arrays arrays, Func<Mesh>? remake)
    {
        (this.arrays, this.remake) = (arrays, remake);
        if (remake is not null)
            Remakeable.Add(this, Remakeable);
        TriangleCount = arrays.Indices.Length / 3;
        Bounds = arrays.Vertices.Aggregate(Bounds.Empty, (box, vertex) => box.Including(vertex.Position));
    }

    public ReadOnlySpan<Vertex> Vertices => Held().Vertices;
    public ReadOnlySpan<int> Indices => Held().Indices;
    public int TriangleCount { get; }

    /// <summary>Whether its arrays are at hand, without being made again.</summary>
    public bool HoldsItsArrays => Volatile.Read(ref arrays) is not null;
    public Bounds Bounds { get; }

    /// <summary>
    /// The same triangles, which may let go of their arrays since <paramref name="remake"/> makes an equal mesh
    /// whenever they are wanted again.
    /// </summary>
    public Mesh MadeAgainBy(Func<Mesh> remake) => new(Held(), remake);

    /// <summary>
    /// Frees the arrays of a mesh that can be made again, for a renderer that has copied them where it draws from.
    /// A mesh that cannot be made again keeps them.
    /// </summary>
    /// <returns>The bytes let go of.</returns>
    public long LetGo()
    {
        if (remake is null || Interlocked.Exchange(ref arrays, null) is not { } gone)
            return 0;
        return gone.Vertices.Length * (long)Unsafe.SizeOf<Vertex>() + gone.Indices.Length * sizeof(int);
    }

    /// <summary>
    /// Frees the arrays of every mesh that can be made again, but for those kept: a model drawn ahead of need, or one
    /// of another area, is made again if it is ever shown.
    /// </summary>
    /// <returns>The bytes let go of.</returns>
    public static long LetGoOfAllBut(IReadOnlySet<Mesh> kept)
    {
        long bytes = 0;
        foreach (var (mesh, _) in Remakeable)
            bytes += kept.Contains(mesh) ? 0 : mesh.LetGo();
        return bytes;
    }

    private Arrays Held()
    {
        if (Volatile.Read(ref arrays) is { } held)
            return held;
        var made = remake!().Held();
        Interlocked.CompareExchange(ref arrays, made, null);
        return made;
    }

    private sealed record Arrays(Vertex[] Vertices, int[] Indices);
}
