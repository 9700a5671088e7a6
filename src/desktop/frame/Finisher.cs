using Silk.NET.OpenGL;

namespace Sondral.Desktop;

/// <summary>
/// Carries the drawn world into the bound target, with smoothed edges, grading and the selection outline. It goes
/// over what the target holds, or beneath it, where the target's alpha says how much of the world what lies over it
/// hides.
/// </summary>
internal sealed class Finisher(GL gl)
{
    private const float OutlinePixelsAt1080 = 4.5f;
    private static readonly Vector3 OutlineColor = new(1, 0.88f, 0.45f);
    private readonly ShaderProgram plain = new(gl, "finish");
    private readonly ShaderProgram smoothing = new(gl, "finish", "SMOOTH_EDGES");
    private readonly ShaderProgram outline = new(gl, "finish", "OUTLINE");
    private readonly ScreenTriangle triangle = new(gl);

    public void Draw(GpuTexture scene, bool smoothEdges, bool beneath)
    {
        Use(smoothEdges ? smoothing : plain, scene);
        if (beneath)
            BlendBeneath();
        triangle.Draw();
        gl.Disable(EnableCap.Blend);
    }

    /// <param name="area">Holds the outlined things, so that only its pixels need a look.</param>
    public void DrawOutline(GpuTexture scene, Camera camera, in Bounds area, float width, bool beneath)
    {
        float pixels = MathF.Max(width * OutlinePixelsAt1080 * scene.Height / 1080, 1.5f);
        var box = OnScreen(camera, area).Grown(pixels + 1);
        var low = Vector2.Clamp(box.Min.XY(), Vector2.Zero, Screen.Size);
        var size = Vector2.Clamp(box.Max.XY(), low, Screen.Size) - low;

        Use(outline, scene);
        outline.Set("width", pixels);
        outline.Set("outlineColor", OutlineColor);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor((int)low.X, (int)low.Y, (uint)size.X + 1, (uint)size.Y + 1);
        if (beneath)
            BlendBeneath();
        else
        {
            gl.Enable(EnableCap.Blend);
            gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        }
        triangle.Draw();
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>What the target holds has its colour multiplied by its alpha, as all that is drawn over it has.</summary>
    private void BlendBeneath()
    {
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.OneMinusDstAlpha, BlendingFactor.One);
    }

    private static Bounds OnScreen(Camera camera, in Bounds area)
    {
        var box = Bounds.Empty;
        for (int i = 0; i < Bounds.CornerCount; i++)
            box = box.Including(camera.WorldToScreen(area.Corner(i)));
        return box.Min.Z > 0 ? box : new Bounds(Vector3.Zero, Screen.Size.WithZ(0));
    }

    /// <remarks>
    /// The driver ends the batch under way before a draw that reads a picture which a batch of any context has
    /// written, until that context takes the batch up again for new work, which may be many frames later: so even a
    /// world kept for a while is read so. Ending the batch here keeps its fence (see <see cref="KeptFences"/>).
    /// </remarks>
    private void Use(ShaderProgram program, GpuTexture scene)
    {
        KeptFences.Flush(gl);
        program.Use();
        program.Set("texel", Vector2.One / new Vector2(scene.Width, scene.Height));
        scene.Bind();
    }
}
