using Silk.NET.OpenGL;

namespace Sondral.Desktop;

/// <summary>
/// RGBA pixels on the GPU, filtered and clamped. Alpha is premultiplied, and v = 0 is the picture's top.
/// </summary>
public sealed unsafe class GpuTexture : IDisposable
{
    private const TextureTarget Target = TextureTarget.Texture2D;
    private readonly GL gl;
    private GLEnum wrap;

    /// <summary>The frame that last drew into it, as a frame buffer's colours.</summary>
    private int drawnIn = int.MinValue / 2;

    /// <param name="pixels">Four bytes each, top row first. Without them the content is undefined.</param>
    public GpuTexture(GL gl, int width, int height, ReadOnlySpan<byte> pixels = default)
    {
        (this.gl, Width, Height, Handle) = (gl, width, height, gl.GenTexture());
        Bind();
        Fill(0, width, height, pixels);
        gl.TexParameter(Target, GLEnum.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(Target, GLEnum.TextureMagFilter, (int)GLEnum.Linear);
        SetWrap(GLEnum.ClampToEdge);
    }

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }

    public void Bind(int unit = 0)
    {
        KeptFences.BeforeReading(gl, drawnIn);
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(Target, Handle);
    }

    /// <summary>Replaces a rectangle, whose y counts from the top.</summary>
    public void Write(int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        Bind();
        gl.TexSubImage2D(Target, 0, x, y, (uint)width, (uint)height, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);
    }

    /// <summary>Marks it as drawn into in this frame.</summary>
    internal void MarkDrawn() => drawnIn = Clock.Frame;

    /// <summary>A picture with its smaller levels made already.</summary>
    /// <param name="chain">The levels as <see cref="MipChain.Fill"/> lays them out.</param>
    public static GpuTexture WithLevels(GL gl, int width, int height, ReadOnlySpan<byte> chain)
    {
        var texture = new GpuTexture(gl, width, height, chain[..(width * height * 4)]);
        int at = width * height * 4;
        foreach (var (level, levelWidth, levelHeight) in MipChain.Levels(width, height).Skip(1))
        {
            int bytes = levelWidth * levelHeight * 4;
            texture.Fill(level, levelWidth, levelHeight, chain.Slice(at, bytes));
            at += bytes;
        }
        texture.gl.TexParameter(Target, GLEnum.TextureMinFilter, (int)GLEnum.LinearMipmapLinear);
        return texture;
    }

    /// <summary>Binds the texture to unit 0 and has it repeat or not, which costs a software renderer only when it changes.</summary>
    public void SetWrap(GLEnum mode)
    {
        Bind();
        if (mode == wrap)
            return;
        gl.TexParameter(Target, GLEnum.TextureWrapS, (int)mode);
        gl.TexParameter(Target, GLEnum.TextureWrapT, (int)mode);
        wrap = mode;
    }

    private void Fill(int level, int width, int height, ReadOnlySpan<byte> pixels)
    {
        fixed (byte* first = pixels)
            gl.TexImage2D(
                Target,
                level,
                InternalFormat.Rgba8,
                (uint)width,
                (uint)height,
                0,
                GLEnum.Rgba,
                GLEnum.UnsignedByte,
                first
            );
    }

    public void Dispose() => gl.DeleteTexture(Handle);
}
