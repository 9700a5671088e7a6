using Silk.NET.OpenGL;

namespace Sondral.Desktop;

/// <summary>A mesh on the GPU, and what its vertices ask of a shader.</summary>
internal sealed class GpuMesh : IDisposable
{
    private readonly VertexArray<Vertex> array;

    public GpuMesh(GL gl, Mesh mesh)
    {
        var (triple, pair) = (VertexField.Floats(3), VertexField.Floats(2));
        array = new VertexArray<Vertex>(gl, triple, triple, pair, VertexField.PackedColor, VertexField.Bytes);
        array.Fill(mesh.Vertices, mesh.Indices);
        foreach (var vertex in mesh.Vertices)
        {
            Needs |= vertex.Sway > 0 ? MeshFeatures.Swaying : 0;
            Needs |= vertex.Surface == Surface.Metal ? MeshFeatures.Metallic : 0;
        }
    }

    /// <summary>The same mesh for another context, on the same buffers. See <see cref="VertexArray{T}(GL, VertexArray{T})"/>.</summary>
    public GpuMesh(GL gl, GpuMesh source) => (array, Needs) = (new VertexArray<Vertex>(gl, source.array), source.Needs);

    public MeshFeatures Needs { get; }

    public void Draw() => array.Draw();

    public void Dispose() => array.Dispose();
}
