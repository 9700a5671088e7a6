using Silk.NET.OpenGL;

namespace Sondral.Desktop;

/// <summary>One field of a vertex. Fields are packed in order, and take shader locations from 0 up.</summary>
public readonly record struct VertexField(int Count, VertexAttribPointerType Type, bool Normalized, int Size)
{
    /// <summary>Four bytes that the shader reads from 0 to 1, as in <see cref="Color.Packed"/>.</summary>
    public static readonly VertexField PackedColor = new(4, VertexAttribPointerType.UnsignedByte, true, 4);

    /// <summary>Four bytes that the shader reads from 0 to 255.</summary>
    public static readonly VertexField Bytes = new(4, VertexAttribPointerType.UnsignedByte, false, 4);

    public static VertexField Floats(int count) => new(count, VertexAttribPointerType.Float, false, count * 4);
}

/// <summary>Indexed triangles on the GPU.</summary>
public sealed unsafe class VertexArray<T> : IDisposable
    where T : unmanaged
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private readonly VertexField[] fields;
    private readonly bool ownsBuffers = true;

    public VertexArray(GL gl, params ReadOnlySpan<VertexField> fields)
    {
        (this.gl, this.fields, vertexBuffer, indexBuffer) = (gl, [.. fields], gl.GenBuffer(), gl.GenBuffer());
        handle = Describe();
    }

    /// <summary>
    /// Another context's way into the same buffers, which contexts share although they cannot share the array itself.
    /// It must be made, used and disposed of in that context.
    /// </summary>
    public VertexArray(GL gl, VertexArray<T> source)
    {
        (this.gl, fields, vertexBuffer, indexBuffer) = (gl, source.fields, source.vertexBuffer, source.indexBuffer);
        (ownsBuffers, IndexCount) = (false, source.IndexCount);
        handle = Describe();
    }

    public int IndexCount { get; private set; }

    /// <summary>The driver's name for the buffer of its vertices.</summary>
    internal uint VertexBuffer => vertexBuffer;

    /// <param name="everyFrame">Whether the content will be replaced before long.</param>
    public void Fill(ReadOnlySpan<T> vertices, ReadOnlySpan<int> indices, bool everyFrame = false)
    {
        var usage = everyFrame ? BufferUsageARB.StreamDraw : BufferUsageARB.StaticDraw;
        gl.BindVertexArray(handle);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
        IndexCount = indices.Length;
    }

    /// <summary>
    /// Makes room for the vertices of an array that keeps its content, which <see cref="WriteVertices"/> then writes
    /// in parts, and fills its indices.
    /// </summary>
    public void Reserve(int vertexCount, ReadOnlySpan<int> indices)
    {
        gl.BindVertexArray(handle);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(vertexCount * sizeof(T)), null, BufferUsageARB.StaticDraw);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        IndexCount = indices.Length;
    }

    /// <param name="first">The index of the first vertex to replace.</param>
    public void WriteVertices(int first, ReadOnlySpan<T> vertices)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferSubData(BufferTargetARB.ArrayBuffer, first * sizeof(T), vertices);
    }

    /// <summary>Replaces the vertices of an array that is filled every frame, and keeps its indices.</summary>
    public void FillVertices(ReadOnlySpan<T> vertices)
    {
        gl.BindVertexArray(handle);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
    }

    public void Draw() => Draw(0, IndexCount);

    public void Draw(int firstIndex, int count)
    {
        gl.BindVertexArray(handle);
        gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(firstIndex * 4));
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(handle);
        if (!ownsBuffers)
            return;
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    private uint Describe()
    {
        uint array = gl.GenVertexArray();
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        uint location = 0;
        int offset = 0;
        foreach (var field in fields)
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location++, field.Count, field.Type, field.Normalized, (uint)sizeof(T), offset);
            offset += field.Size;
        }
        return array;
    }
}
