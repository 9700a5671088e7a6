using Silk.NET.OpenGL;

namespace Sondral.Desktop;

/// <summary>Something to draw into, as a rule with depth. As always in OpenGL, its first row is the bottom of the view.</summary>
public sealed class FrameBuffer : IDisposable
{
    /// <summary>The handle of the window's own buffer.</summary>
    public const uint OfWindow = 0;

    private const FramebufferTarget Both = FramebufferTarget.Framebuffer;
    private readonly GL gl;
    private readonly List<uint> storage = [];
    private readonly FrameBuffer? resolved;
    private readonly GpuTexture? color;
    private readonly uint depthStorage;

    /// <param name="depth">False for a buffer that only receives copies, which need no depth.</param>
    public FrameBuffer(GL gl, int width, int height, int samples = 1, bool depth = true)
    {
        (this.gl, Width, Height, Samples) = (gl, width, height, samples);
        if (samples > 1)
            resolved = new FrameBuffer(gl, width, height, depth: false);
        else
            color = new GpuTexture(gl, width, height);

        Handle = gl.GenFramebuffer();
        Bind();
        if (color is null)
            AttachStorage(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        else
            gl.FramebufferTexture(Both, FramebufferAttachment.ColorAttachment0, color.Handle, 0);
        if (depth)
            depthStorage = AttachStorage(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
    }

    /// <summary>Another context's way into the pixels and depths of a buffer with one sample each.</summary>
    private FrameBuffer(GL gl, FrameBuffer source)
    {
        (this.gl, Width, Height, Samples) = (gl, source.Width, source.Height, source.Samples);
        Handle = gl.GenFramebuffer();
        Bind();
        gl.FramebufferTexture(Both, FramebufferAttachment.ColorAttachment0, source.Color.Handle, 0);
        if (source.depthStorage != 0)
            gl.FramebufferRenderbuffer(
                Both,
                FramebufferAttachment.DepthAttachment,
                RenderbufferTarget.Renderbuffer,
                source.depthStorage
            );
    }

    public uint Handle { get; }

    public int Width { get; }
    public int Height { get; }
    public int Samples { get; }

    /// <summary>The pixels of a buffer with one sample each. See <see cref="Resolve"/>.</summary>
    public GpuTexture Color => color ?? throw new InvalidOperationException("A multisampled buffer has no texture.");

    /// <summary>Keeps the buffer if it has that shape, and otherwise replaces it.</summary>
    public static FrameBuffer Fit(GL gl, ref FrameBuffer? buffer, int width, int height, int samples = 1)
    {
        if (buffer is not null && (buffer.Width, buffer.Height, buffer.Samples) == (width, height, samples))
            return buffer;
        buffer?.Dispose();
        return buffer = new FrameBuffer(gl, width, height, samples);
    }

    /// <summary>
    /// A buffer for a context that shares this one's objects, on the same pixels and depths. Frame buffers themselves
    /// are not shared between contexts. Disposing of it leaves them to this one.
    /// </summary>
    /// <param name="gl">Current on the other context's thread.</param>
    public FrameBuffer SharedWith(GL gl) => new(gl, this);

    public void Bind()
    {
        KeptFences.Aim(gl, Handle);
        color?.MarkDrawn();
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>What has been drawn, in a buffer with one sample a pixel.</summary>
    public FrameBuffer Resolve()
    {
        if (resolved is null)
            return this;
        CopyTo(resolved, 0, 0, Width, Height);
        return resolved;
    }

    /// <summary>Stretches the colours between two corners of another buffer. Swapped corners mirror them.</summary>
    public void CopyTo(FrameBuffer target, int left, int bottom, int right, int top)
    {
        CopyTo(target.Handle, left, bottom, right, top);
        target.color?.MarkDrawn();
    }

    /// <inheritdoc cref="CopyTo(FrameBuffer, int, int, int, int)"/>
    /// <remarks>
    /// The driver copies with a batch of its own, which it may end on its own as it puts its state back, so the copy's
    /// fence is kept after it too.
    /// </remarks>
    public void CopyTo(uint target, int left, int bottom, int right, int top)
    {
        KeptFences.Aim(gl, target, endingTheBatch: true);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        var filter = Math.Abs(right - left) == Width ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        gl.BlitFramebuffer(0, 0, Width, Height, left, bottom, right, top, ClearBufferMask.ColorBufferBit, filter);
        KeptFences.Keep(gl);
    }

    /// <summary>Four bytes a pixel, bottom row first.</summary>
    public byte[] ReadPixels()
    {
        byte[] pixels = new byte[Width * Height * 4];
        ReadPixels(pixels);
        return pixels;
    }

    /// <param name="pixels">Room for four bytes a pixel.</param>
    public void ReadPixels(Span<byte> pixels)
    {
        Bind();
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        storage.ForEach(gl.DeleteRenderbuffer);
        color?.Dispose();
        resolved?.Dispose();
    }

    private uint AttachStorage(FramebufferAttachment attachment, InternalFormat format)
    {
        const RenderbufferTarget Target = RenderbufferTarget.Renderbuffer;
        storage.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(Target, storage[^1]);
        gl.RenderbufferStorageMultisample(Target, Samples > 1 ? (uint)Samples : 0, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(Both, attachment, Target, storage[^1]);
        return storage[^1];
    }
}
