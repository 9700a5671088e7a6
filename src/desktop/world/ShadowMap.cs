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
    public void Draw(in SunBox box, List<MeshRenderer> casters, MeshPainter painter)
    {
        KeptFences.Aim(gl, frameBuffer);
        if (box.Resolution != Box.Resolution)
            Allocate((uint)box.Resolution);
        Box = box;
        gl.Viewport(0, 0, (uint)box.Resolution, (uint)box.Resolution);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.2f, 2);
        foreach (var caster in casters)
            painter.DrawDepth(caster);
        gl.Disable(EnableCap.PolygonOffsetFill);
        drawnIn = Clock.Frame;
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
