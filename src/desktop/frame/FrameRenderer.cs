using Silk.NET.OpenGL;

namespace Sondral.Desktop;

/// <summary>
/// Draws a finished frame of the engine: cameras with a target, those on the screen, and the canvases.
/// </summary>
public sealed class FrameRenderer : IDisposable
{
    /// <summary>Less than a frame lets go of when a scene first shows its land and buildings.</summary>
    private const long MuchLetGo = 8 << 20;

    /// <summary>The seconds after which the C allocator gives back what it keeps free.</summary>
    private const double SecondsBetweenHandBacks = 10;

    private readonly GL gl;
    private readonly WorldRenderer world;
    private readonly Pictures pictures;
    private readonly VisibleSet seen;
    private readonly Finisher finisher;
    private readonly CanvasRenderer canvases;
    private readonly List<Camera> cameras = [];
    private readonly KeptScene kept = new();
    private readonly Lazy<MappedPages?> compilerPages = new(MappedPages.OfCompiler);
    private readonly Lazy<MappedPages?> filePages = new(MappedPages.OfOtherFiles);
    private Task handingBackFilePages = Task.CompletedTask;
    private FrameBuffer? sceneBuffer;
    private Scene? scene;
    private bool awaitsUpload;
    private bool hasUploadedAScene;
    private double nextHandBack = SecondsBetweenHandBacks;

    /// <param name="drawLanes">How many threads besides the display's draw the scene, if not as suits the display.</param>
    public FrameRenderer(Display display, int? drawLanes = null)
    {
        gl = display.Gl;
        int lanes = drawLanes ?? display.SuitableDrawLanes;
        world = new WorldRenderer(gl, [.. Enumerable.Range(0, lanes).Select(_ => display.OpenSharedContext())]);
        pictures = new Pictures(gl, world);
        // A battle at its busiest shows some thousand things.
        seen = new VisibleSet(pictures.Get, capacity: 4096);
        finisher = new Finisher(gl);
        canvases = new CanvasRenderer(gl, pictures.Get);
        Scenes.Cleared += LetGoOfTheSceneBefore;
    }

    /// <param name="target">The handle of a frame buffer as large as <see cref="Screen"/>.</param>
    public void Draw(uint target)
    {
        FrameStages.Begin();
        if (hasUploadedAScene)
        {
            LetGoOfUnshownMeshes();
            GiveBackMemory();
        }
        if (!ReferenceEquals(scene, Scenes.Current))
        {
            (scene, awaitsUpload) = (Scenes.Current, true);
            ForgetTheLastFrame();
            LetGoOfWhatIsGone();
        }
        else if (Clock.UnscaledTime >= nextHandBack)
        {
            HandBackFreedMemory();
            HandBackCompilerPages();
            HandBackFilePages();
        }
        long letGoBefore = world.LetGoBytes;
        world.SweepsAsItUploads = awaitsUpload;
        pictures.Sweep(Clock.PreciseUnscaledDelta);
        FilmAndListCameras();
        bool covered = canvases.Walk();
        pictures.Unpack(canvases.ShownPictures());
        if (cameras.Count == 0)
        {
            DrawDarkness(target);
            canvases.Draw();
        }
        else if (covered && kept.Holds(cameras))
            ShowKept(target);
        else
            DrawWorld(target);
        // A frame that shows something new has had its share of making pictures.
        if (!canvases.BakedThisFrame)
            pictures.MakeOneAhead();
        hasUploadedAScene = awaitsUpload && world.LetGoBytes - letGoBefore >= MuchLetGo;
        awaitsUpload &= !hasUploadedAScene;
    }

    public void Dispose()
    {
        Scenes.Cleared -= LetGoOfTheSceneBefore;
        world.Dispose();
    }

    /// <summary>The display's copy of a mesh, for another program to draw it with.</summary>
    internal GpuMesh Upload(Mesh mesh) => world.Upload(mesh);

    /// <summary>
    /// Left to themselves, the collector would keep the memory of the meshes' arrays for what is made later, while the
    /// driver's copies of them come on top, and the C allocator would keep what loading the scene freed. It comes twice
    /// for each scene: before its first frame (in <see cref="LetGoOfWhatIsGone"/>), so that what loading it left is gone
    /// before its meshes are uploaded, and in the frame after the one that uploaded them, which is then on the screen.
    /// That frame also sweeps as it uploads (<see cref="WorldRenderer.SweepsAsItUploads"/>). Later uploads, as when the
    /// camera turns to the battlefield, come in the middle of play.
    /// </summary>
    private void GiveBackMemory()
    {
        App.SweepMemory();
        HandBackFreedMemory();
    }

    /// <summary>
    /// Once the scene before is destroyed, and before the next one is built, what it held goes back: its objects, the
    /// driver's copies of its meshes and pictures, and what the C allocator then keeps free, so that the next scene's
    /// making comes on less. The curtain, which stays, hides the change, and no frame is drawn in between. The mapped
    /// files' pages go back too, beside the next scene's making, rather than after the next quiet spell: a start leaves
    /// some 120 MB of them resident, and the next scene reads about half of them in again.
    /// </summary>
    private void LetGoOfTheSceneBefore()
    {
        ForgetTheLastFrame();
        LetGoOfWhatIsGone();
        // After any count under way, with which it shares the pages kept.
        var counting = handingBackFilePages;
        handingBackFilePages = Task.Run(() =>
        {
            counting.GetAwaiter().GetResult();
            filePages.Value?.HandBackAll();
        });
    }

    /// <summary>
    /// Sweeps, and frees at once the driver's copies of what the sweep found unused, which the caches' own sweeps
    /// would free only some at a frame, over seconds, while the next scene's copies came on top. Some of the scene
    /// before is held until the next one is built, through links that the next one's managers replace, so this comes
    /// again before the next scene's first frame uploads anything.
    /// </summary>
    private void LetGoOfWhatIsGone()
    {
        App.SweepMemory();
        // The driver may still fill the last frame, which holds what it draws from.
        gl.Finish();
        world.FreeCollected();
        pictures.FreeCollected();
        HandBackFreedMemory();
    }

    /// <summary>What the last frame listed to draw belongs to the scene before, which the sweep should find unused.</summary>
    private void ForgetTheLastFrame()
    {
        cameras.Clear();
        seen.Clear();
        kept.Forget();
        canvases.Forget();
        world.Forget();
    }

    /// <summary>
    /// Once a scene is on the screen, the arrays of meshes that it does not hold, such as the looks of buildings drawn
    /// ahead for the levels they have not reached, are made again only if they are ever shown.
    /// </summary>
    private static void LetGoOfUnshownMeshes()
    {
        var shown = new HashSet<Mesh>();
        foreach (var renderer in Renderer.All)
        {
            if (renderer is MeshRenderer meshes)
                shown.UnionWith(new[] { meshes.Mesh, meshes.ShadowMesh, meshes.FarMesh }.OfType<Mesh>());
        }
        Mesh.LetGoOfAllBut(shown);
    }

    /// <summary>
    /// The C allocator keeps what is freed, for the software renderer's sake, and each thread that draws or paints
    /// keeps its own. So what play once needed goes back to the system now and then too, between two frames, while the
    /// draw lanes wait; it takes a few milliseconds.
    /// </summary>
    private void HandBackFreedMemory()
    {
        Display.HandBackFreedMemory();
        nextHandBack = Clock.UnscaledTime + SecondsBetweenHandBacks;
    }

    /// <summary>
    /// The driver's shader compiler is loaded with the display's context, before any frame, and its code is handed
    /// back only with the allocator's regular hand-back, not at a scene change, which sets the driver compiling.
    /// </summary>
    private void HandBackCompilerPages() => compilerPages.Value?.Check(Clock.UnscaledTime);

    /// <summary>
    /// The other files' pages are many more to count, and they come back in whichever thread runs them, so they are
    /// counted and handed back beside the frames rather than between two.
    /// </summary>
    private void HandBackFilePages()
    {
        if (!handingBackFilePages.IsCompleted)
            return;
        handingBackFilePages.GetAwaiter().GetResult();
        double now = Clock.UnscaledTime;
        handingBackFilePages = Task.Run(() => filePages.Value?.Check(now));
    }

    private void FilmAndListCameras()
    {
        cameras.Clear();
        foreach (var camera in Camera.All)
        {
            if (camera.Target is null)
                cameras.Add(camera);
            else
                pictures.Film(Survey(camera), seen);
        }
        cameras.SortStably(static (a, b) => a.Depth.CompareTo(b.Depth));
        // A camera that fills the screen hides all before it.
        int first = cameras.FindLastIndex(static camera => camera.Background is null or { A: >= 1 });
        cameras.RemoveRange(0, Math.Max(first, 0));
    }

    private View Survey(Camera camera)
    {
        var view = new View(camera);
        seen.Gather(view);
        return view;
    }

    private void DrawWorld(uint target)
    {
        // Only frames that draw the world count towards a mesh's time unused, so that a window over it costs none.
        world.Sweep(Clock.PreciseUnscaledDelta);
        var buffer = FrameBuffer.Fit(gl, ref sceneBuffer, Screen.Width, Screen.Height, Quality.AntiAliasing);
        var view = Survey(cameras[0]);
        var (outlined, outlineWidth) = (seen.Outlined, seen.OutlineWidth);
        if (cameras[0].IsMain)
            world.DrawScene(view, seen, buffer);
        else
        {
            DrawDarkness(buffer.Handle);
            world.DrawCloseUp(view, seen, buffer);
        }
        for (int i = 1; i < cameras.Count; i++)
            world.DrawCloseUp(Survey(cameras[i]), seen, buffer);

        var scene = buffer.Resolve().Color;
        kept.Keep(scene, cameras, outlined, outlineWidth);
        Finish(target, scene, outlined, outlineWidth);
    }

    /// <summary>The world behind a cover goes on living unseen, and what shows of it around the cover is kept.</summary>
    private void ShowKept(uint target)
    {
        Finish(target, kept.Picture!, kept.Outlined, kept.OutlineWidth);
        kept.Shown();
    }

    /// <summary>Lays the world, its outline and the canvases over them into the target.</summary>
    private void Finish(uint target, GpuTexture scene, in Bounds outlined, float outlineWidth)
    {
        Aim(target);
        bool smoothEdges = Quality.AntiAliasing == 1;
        if (!HasAlpha(target))
        {
            finisher.Draw(scene, smoothEdges, beneath: false);
            if (outlineWidth > 0)
                finisher.DrawOutline(scene, cameras[0], outlined, outlineWidth, beneath: false);
            FrameStages.End(FrameStage.Finishing);
            canvases.Draw();
            FrameStages.End(FrameStage.Canvases);
            return;
        }
        // PERF: the canvases go first and the world beneath them, so that the processor lays them out while the
        // driver still fills the world, which the finishing pass must wait for.
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        canvases.Draw();
        FrameStages.End(FrameStage.Canvases);
        if (outlineWidth > 0)
            finisher.DrawOutline(scene, cameras[0], outlined, outlineWidth, beneath: true);
        finisher.Draw(scene, smoothEdges, beneath: true);
        FrameStages.End(FrameStage.Finishing);
    }

    /// <summary>Whether the bound target keeps an alpha of its own.</summary>
    private bool HasAlpha(uint target)
    {
        var attachment = target == FrameBuffer.OfWindow ? GLEnum.BackLeft : GLEnum.ColorAttachment0;
        gl.GetFramebufferAttachmentParameter(
            GLEnum.Framebuffer,
            attachment,
            GLEnum.FramebufferAttachmentAlphaSize,
            out int bits
        );
        return bits > 0;
    }

    private void DrawDarkness(uint target)
    {
        Aim(target);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    private void Aim(uint target)
    {
        KeptFences.Aim(gl, target);
        gl.Viewport(0, 0, (uint)Screen.Width, (uint)Screen.Height);
    }
}
