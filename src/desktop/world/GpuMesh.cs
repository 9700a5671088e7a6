using Silk.NET.OpenGL;

namespace Sondral.Desktop;

/// <summary>A mesh on the GPU, and what its vertices ask of a shader.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>Vertices are packed this many at a time, which spares a copy of the whole mesh.</summary>
    private const int VerticesAtOnce = 1024;

    private readonly VertexArray<GpuVertex> array;

    /// <summary>The copy whose buffers it draws from, for a copy on another context.</summary>
    private readonly GpuMesh? source;

    public GpuMesh(GL gl, Mesh mesh)
    {
        var vertices = mesh.Vertices;
        array = new VertexArray<GpuVertex>(gl, GpuVertex.Fields);
        array.Reserve(vertices.Length, mesh.Indices);
        Span<GpuVertex> packed = stackalloc GpuVertex[VerticesAtOnce];
        for (int first = 0; first < vertices.Length; first += VerticesAtOnce)
        {
            var part = vertices.Slice(first, Math.Min(VerticesAtOnce, vertices.Length - first));
            for (int i = 0; i < part.Length; i++)
            {
                packed[i] = GpuVertex.Of(part[i]);
                Needs |= part[i].Sway > 0 ? MeshFeatures.Swaying : 0;
                Needs |= part[i].Surface == Surface.Metal ? MeshFeatures.Metallic : 0;
            }
            array.WriteVertices(first, packed[..part.Length]);
        }
    }

    /// <summary>The same mesh for another context, on the same buffers. See <see cref="VertexArray{T}(GL, VertexArray{T})"/>.</summary>
    public GpuMesh(GL gl, GpuMesh source) =>
        (array, Needs, this.source) = (new VertexArray<GpuVertex>(gl, source.array), source.Needs, source);

    public MeshFeatures Needs { get; }

    /// <inheritdoc cref="VertexArray{T}.VertexBuffer"/>
    internal uint VertexBuffer => array.VertexBuffer;

    /// <summary>
    /// Whether the copy that it shares buffers with was freed. The driver keeps the buffers for as long as this copy
    /// holds them, so it still draws right, but it should go, and a new one share the new copy's buffers.
    /// </summary>
    public bool HasLostItsSource => source is { IsDisposed: true };

    private bool IsDisposed { get; set; }

    public void Draw() => array.Draw();

    public void Dispose()
    {
        array.Dispose();
        IsDisposed = true;
    }
}
