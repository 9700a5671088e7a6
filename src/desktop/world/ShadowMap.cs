using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Sondral.Desktop;

/// <summary>A square of depths as the sun sees them.</summary>
internal sealed class ShadowMap(GL gl)
{
    private const TextureTarget Target = TextureTarget.Texture2D;
    private readonly uint texture = gl.GenTexture();
    private readonly uint frameBuffer = gl.GenFramebuffer();
    private int drawnIn = int.MinValue / 2;

    public SunBox Box { get; private set; }

    public uint Texture => texture;

    /// <summary>The view block must already hold the box.</summary>
    /// <param name="isShared">Whether other contexts read the map, as the draw lanes do.</param>
    public void Draw(in SunBox box, List<MeshRenderer> casters, MeshPainter painter, bool isShared = false)
    {
        long start = Stopwatch.GetTimestamp();
        if (isShared)
            Settle();
        long settled = Stopwatch.GetTimestamp();
        KeptFences.Aim(gl, frameBuffer);
        if (box.Resolution != Box.Resolution)
            Allocate((uint)box.Resolution);
        Box = box;
        gl.Viewport(0, 0, (uint)box.Resolution, (uint)box.Resolution);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.2f, 2);
        foreach (var caster in casters)
            painter.DrawDepth(caster, inOneBatch: isShared);
        gl.Disable(EnableCap.PolygonOffsetFill);
        drawnIn = Clock.Frame;
        long drawn = Stopwatch.GetTimestamp();
        if (!isShared)
            return;
        Settle();
        Waits.Add(settled - start, drawn - settled, Stopwatch.GetTimestamp() - drawn);
    }

    /// <summary>What drawing the maps that the lanes read has cost the display's thread, for the benchmarks.</summary>
    public static ShadowWaits Waits { get; } = new();

    /// <summary>
    /// Ends the batch with a kept fence and waits until every batch of this context is filled. Mesa's software
    /// renderer counts a texture as written for as long as any batch that drew into it is kept by its context, which
    /// takes its oldest filled batch up again for each new one, first in the order it made them; and when another
    /// context's draw binds its textures and finds one written, the driver ends that context's batch itself, with a
    /// fence that nothing holds. Settled before, the map is drawn in the first batch of this context, and in one batch;
    /// settled after, that batch is the one that the next draw here takes up again, so that the map no longer counts
    /// as written when the lanes read it.
    /// </summary>
    private void Settle()
    {
        KeptFences.Flush(gl);
        gl.Finish();
    }

    /// <summary>
    /// Call it before the first draw that reads the map into the target, which the driver would otherwise end the
    /// batch before, with its clear, if the map was drawn lately (see <see cref="KeptFences"/>).
    /// </summary>
    public void BeforeReading() => KeptFences.BeforeReading(gl, drawnIn);

    public void Bind()
    {
        gl.ActiveTexture(TextureUnit.Texture0 + TextureUnits.Shadow);
        gl.BindTexture(Target, texture);
    }

    /// <remarks>Sixteen bits of depth are finer than a texel's width across the sun's box, and take half the memory.</remarks>
    private unsafe void Allocate(uint size)
    {
        Bind();
        gl.TexImage2D(
            Target,
            0,
            InternalFormat.DepthComponent16,
            size,
            size,
            0,
            GLEnum.DepthComponent,
            GLEnum.UnsignedShort,
            null
        );
        gl.TexParameter(Target, GLEnum.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(Target, GLEnum.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(Target, GLEnum.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Target, GLEnum.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Target, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }
}
