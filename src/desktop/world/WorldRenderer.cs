using Silk.NET.OpenGL;

namespace Sondral.Desktop;

/// <summary>Draws what one view sees: shadows, solids, water, sky, and then all that is blended.</summary>
internal sealed class WorldRenderer : IDisposable
{
    private const int CloseUpShadowResolution = 1024;
    private readonly GL gl;
    private readonly ViewBlock block;
    private readonly MeshPainter meshes;
    private readonly BlendedPass blended;
    private readonly SkyPainter sky;
    private readonly GpuTexture noise;
    private readonly ShadowPlanner planner = new();
    private readonly ShadowMap sceneShadows;
    private readonly ShadowMap closeUpShadows;
    private readonly DrawLanes lanes;

    /// <param name="laneContexts">One for each draw lane that shares the scene's solids.</param>
    public WorldRenderer(GL gl, IReadOnlyList<SharedContext> laneContexts)
    {
        (this.gl, block, meshes, sky) = (gl, new(gl), new(gl), new(gl));
        blended = new BlendedPass(gl, meshes);
        (noise, sceneShadows, closeUpShadows) = (BuiltInTextures.Noise(gl), new(gl), new(gl));
        lanes = new DrawLanes(gl, meshes, laneContexts);
    }

    /// <inheritdoc cref="GpuCache{TKey, TCopy}.Sweep"/>
    public void Sweep(double seconds) => meshes.Sweep(seconds);

    /// <summary>
    /// Frees the copies of the meshes collected since, on the lanes first, whose arrays of vertices keep the display's
    /// buffers alive in the driver.
    /// </summary>
    /// <returns>How many of the display's copies it freed.</returns>
    public int FreeCollected()
    {
        lanes.FreeCollected();
        return meshes.FreeCollected();
    }

    /// <inheritdoc cref="MeshPainter.Upload"/>
    public GpuMesh Upload(Mesh mesh) => meshes.Upload(mesh);

    /// <inheritdoc cref="MeshPainter.LetGoBytes"/>
    public long LetGoBytes => meshes.LetGoBytes;

    /// <inheritdoc cref="MeshPainter.SweepsAsItUploads"/>
    public bool SweepsAsItUploads
    {
        set => meshes.SweepsAsItUploads = value;
    }

    /// <summary>Lets go of what the scene's shadows were planned from, which a scene that is gone should not hold.</summary>
    public void Forget() => planner.Forget();

    public void Dispose() => lanes.Dispose();

    /// <summary>Draws the view of the landscape, which is the first on the screen.</summary>
    public void DrawScene(in View view, VisibleSet seen, FrameBuffer target)
    {
        Begin(fineShadows: Quality.Level != QualityLevel.Low);
        bool isStale = planner.Plan(view);
        block.Set(view, planner.Box);
        if (isStale)
            sceneShadows.Draw(planner.Box, planner.Casters, meshes, isShared: lanes.Any);
        sceneShadows.Bind();
        target.Bind();
        // PERF: below the horizon the sky is haze alone, and a clear to it costs a software renderer far less.
        var background = view.Camera.Background?.WithAlpha(1);
        Clear(background ?? (view.LooksUp ? null : view.Air.HazeColor.WithAlpha(1)));
        sceneShadows.BeforeReading();
        DrawPasses(view, seen, withPatches: Quality.Level != QualityLevel.High, target);
    }

    /// <summary>Draws a view of a few things, all with real shadows, into a texture or over the scene.</summary>
    public void DrawCloseUp(in View view, VisibleSet seen, FrameBuffer target)
    {
        Begin(fineShadows: true);
        var box = BoxAround(seen.Casters, view);
        block.Set(view, box);
        closeUpShadows.Draw(box, seen.Casters, meshes);
        closeUpShadows.Bind();
        target.Bind();
        var background = view.Camera.Background;
        Clear(IsOnScreen(view) && background?.A < 1 ? null : background);
        closeUpShadows.BeforeReading();
        // A close-up shows few things large, where the lanes' extra filling outweighs what they share.
        DrawPasses(view, seen, withPatches: false);
    }

    /// <summary>On the screen nothing needs alpha, so it marks the outlined things instead.</summary>
    private static bool IsOnScreen(in View view) => view.Camera.Target is null;

    private static SunBox BoxAround(List<MeshRenderer> casters, in View view)
    {
        var axes = SunBox.Axes(view.Air.SunDirection);
        var area = casters.Count == 0 ? default : Bounds.Empty;
        foreach (var caster in casters)
            area = area.Including(caster.Bounds.Transformed(axes));
        return SunBox.Around(view.Air.SunDirection, area, spare: 1.1f, CloseUpShadowResolution);
    }

    private void Begin(bool fineShadows)
    {
        meshes.FineShadows = fineShadows;
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.CullFace);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(true);
        gl.DepthFunc(DepthFunction.Lequal);
        noise.Bind(TextureUnits.Noise);
    }

    private void Clear(Color? background)
    {
        if (background is { } color)
            gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.Clear(ClearBufferMask.DepthBufferBit | (background is null ? 0 : ClearBufferMask.ColorBufferBit));
    }

    /// <param name="shared">The scene's buffer, where the draw lanes may share the solids.</param>
    private void DrawPasses(in View view, VisibleSet seen, bool withPatches, FrameBuffer? shared = null)
    {
        FrameStages.End(FrameStage.Survey);
        if (lanes.Any && shared is { Samples: 1 })
        {
            lanes.Begin(seen.Solids, LaneJobFor(shared), marksOutlined: IsOnScreen(view));
            FrameStages.End(FrameStage.OwnSolids);
            try
            {
                blended.Gather(view, seen, withPatches);
                FrameStages.End(FrameStage.BlendedGathering);
            }
            finally
            {
                lanes.End();
                FrameStages.End(FrameStage.LaneWait);
            }
        }
        else
        {
            for (int i = 0; i < seen.Solids.Count; i++)
                meshes.DrawSolid(seen.Solids[i], IsOnScreen(view) && seen.Solids[i].Look.OutlineWidth > 0 ? 0 : 1);
            FrameStages.End(FrameStage.OwnSolids);
            blended.Gather(view, seen, withPatches);
            FrameStages.End(FrameStage.BlendedGathering);
        }
        for (int i = 0; i < seen.Waters.Count; i++)
            meshes.DrawSolid(seen.Waters[i], 1);
        if (view.Camera.Background is null && view.LooksUp)
            sky.Draw(view);

        BeginBlending(view);
        blended.Draw();
        End();
        FrameStages.End(FrameStage.BlendedDrawing);
    }

    private LaneJob LaneJobFor(FrameBuffer target) =>
        new(target, block.Buffer, sceneShadows.Texture, noise.Handle, meshes.FineShadows);

    private void BeginBlending(in View view)
    {
        const BlendingFactor Rest = BlendingFactor.OneMinusSrcAlpha;
        gl.Enable(EnableCap.Blend);
        if (IsOnScreen(view))
            gl.BlendFuncSeparate(BlendingFactor.One, Rest, BlendingFactor.Zero, BlendingFactor.One);
        else
            gl.BlendFunc(BlendingFactor.One, Rest);
        gl.DepthMask(false);
        // Flat layers just above the ground win against it at any distance.
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(-1, -4);
    }

    private void End()
    {
        gl.DepthMask(true);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.DepthTest);
    }
}
