using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Sondral.Desktop.Tests;

/// <summary>Draws small scenes off screen and looks at single pixels.</summary>
public sealed class PictureTests : EngineTest, IDisposable
{
    /// <summary>The sun shines eastwards at 45 degrees, so a roof 4 up shades the ground 4 to the east.</summary>
    private static readonly Vector3 InRoofShadow = new(4, 0, 0);

    /// <summary>
    /// The scenes that tests here make up, which must not outlive them: every known scene is built by others, and a
    /// recipe that asks this test's driver would then jump into a library that is gone.
    /// </summary>
    private const int NextScene = 9_001,
        BareScene = 9_002;

    private readonly Viewer viewer = new(PlaytestOptions.Read(new CommandLine(["--quality", "low"])));
    private readonly Camera camera = new SceneObject { Position = new(0, 30, 0), Angles = new(90, 0, 0) }.Add<Camera>();
    private readonly MeshRenderer roof = Slab(Color.Red, new Vector3(0, 4, 0), 2);

    public PictureTests()
    {
        Screen.Resize(320, 240);
        camera.IsMain = true;
        camera.Atmosphere = new Atmosphere { SunDirection = new Vector3(1, -1, 0).Normalized(), CloudShade = 0 };
        Slab(Color.Grey, Vector3.Zero, 60);
    }

    void IDisposable.Dispose()
    {
        Scenes.Remove(NextScene);
        Scenes.Remove(BareScene);
        viewer.Dispose();
        Dispose();
    }

    [Fact]
    public void TheKeptShadowFollowsItsCasterAndGoesWithIt()
    {
        Draw();
        Assert.True(IsShaded(InRoofShadow));

        var moved = new Vector3(0, 0, 5);
        roof.Object.Position += moved;
        Draw(frames: 5);
        Assert.False(IsShaded(InRoofShadow));
        Assert.True(IsShaded(InRoofShadow + moved));

        roof.DestroyObject();
        Draw();
        Assert.False(IsShaded(InRoofShadow + moved));
    }

    [Fact]
    public void ATravellingThingDoesNotRenewTheKeptMapInEveryFrame()
    {
        Quality.Level = QualityLevel.Low;
        var planner = new ShadowPlanner();
        int renewals = 0;
        for (int frame = 0; frame < 60; frame++)
        {
            roof.Object.Position += new Vector3(0.1f, 0, 0);
            GameLoop.Step(FrameTime, () => renewals += planner.Plan(new View(camera)) ? 1 : 0);
        }
        Assert.Equal(2, renewals);
    }

    [Fact]
    public void OverridesMarkOneRendererAndAMirroredMeshKeepsItsFront()
    {
        roof.Object.LocalScale = new Vector3(-1, 1, 1);
        Draw();
        Assert.True(PixelAt(roof.Object.Position) is { R: > 0.9f, G: < 0.1f });

        roof.Overrides = new MaterialValues();
        roof.Overrides.Set(MaterialKeys.Gray, 1);
        roof.Overrides.Set(MaterialKeys.Outline, 1);
        roof.Overrides.Set(MaterialKeys.OutlineWidth, 6);
        Draw();
        Assert.True(PixelAt(roof.Object.Position) is { R: < 0.5f, G: > 0.2f });
        Assert.True(PixelAt(new Vector3(-1.25f, 4, 0)) is { R: > 0.9f, B: < 0.6f });
    }

    [Fact]
    public void ALaterCameraDrawsItsLayerOverTheScene()
    {
        var under = Slab(Color.Green, new Vector3(-5, -3, 0), 2);
        (under.Object.Layer, camera.LayerMask) = (7, 1);
        camera.Object.Add(
            new Camera
            {
                Depth = 1,
                LayerMask = 1 << 7,
                Background = Color.Clear,
            }
        );
        Draw();
        Assert.True(PixelAt(under.Object.Position) is { G: > 0.8f, R: < 0.1f });
        Assert.True(PixelAt(roof.Object.Position) is { R: > 0.9f, G: < 0.1f });
    }

    public enum CoverEnd
    {
        CameraMoves,
        CoverCloses,
        CoverFades,
    }

    [Theory]
    [InlineData(CoverEnd.CameraMoves)]
    [InlineData(CoverEnd.CoverCloses)]
    [InlineData(CoverEnd.CoverFades)]
    public void BehindACoverTheWorldKeepsItsPictureUntilItShowsAgain(CoverEnd end)
    {
        var cover = new Rect("Cover", Canvas.Create("Canvas")).Add<WorldCover>();
        var group = cover.Object.Add<ElementGroup>();
        var place = roof.Object.Position;
        Draw();
        roof.Object.Position += new Vector3(0, 0, 8);
        Draw(frames: 2);
        Assert.True(PixelAt(place) is { R: > 0.9f, G: < 0.1f });

        if (end == CoverEnd.CameraMoves)
            camera.Object.Position += new Vector3(0, 1, 0);
        else if (end == CoverEnd.CoverCloses)
            cover.Object.Active = false;
        else
            group.Alpha = 0.5f;
        Draw();
        Assert.False(PixelAt(place) is { R: > 0.9f, G: < 0.1f });
        Assert.True(PixelAt(roof.Object.Position) is { R: > 0.9f, G: < 0.1f });
    }

    [Fact]
    public void APortraitIsUprightFramedAndClearAround()
    {
        var post = new MeshBuilder().Paint(Color.Green).Block(default, Vector3.One).Paint(Color.Blue);
        var mesh = post.Block(Vector3.UnitY, Vector3.One).Build();
        var portrait = new ModelTexture(
            new Template(() => new SceneObject().Add(new MeshRenderer { Mesh = mesh }).Object)
        );
        Canvas.Create("Canvas").Add<Image>().Texture = portrait;
        Draw();
        Assert.True(PixelAt(new Vector2(160, 200)) is { B: > 0.5f, G: < 0.1f });
        Assert.True(PixelAt(new Vector2(160, 40)) is { G: > 0.5f, B: < 0.1f });
        Assert.True(PixelAt(new Vector2(20, 120)) is { R: > 0.4f, G: > 0.4f });
    }

    /// <summary>
    /// A portrait too large for every sample is drawn with one a pixel at twice its size: shrunk to a small one's size,
    /// it must show what the small one shows, the same way up, as smooth at its edges.
    /// </summary>
    [Fact]
    public void ALargePortraitShowsWhatASmallOneDoes()
    {
        var gl = viewer.Display.Gl;
        using var world = new WorldRenderer(gl, []);
        var pictures = new Pictures(gl, world);
        var post = new MeshBuilder().Paint(Color.Green).Block(default, Vector3.One).Paint(Color.Blue);
        var mesh = post.Block(Vector3.UnitY, Vector3.One).Build();
        var model = new Template(() => new SceneObject().Add(new MeshRenderer { Mesh = mesh }).Object);
        var (small, large) = (new ModelTexture(model, 80, 60), new ModelTexture(model, 640, 480));
        Assert.True(Pictures.SamplesFor(640 * 480 * 4) < Pictures.SamplesFor(80 * 60 * 4));

        byte[] expected = Levels(gl, pictures.Get(small))[0];
        byte[] shrunk = Levels(gl, pictures.Get(large))[3];

        Assert.Equal(expected.Length, shrunk.Length);
        int apart = Enumerable.Range(0, expected.Length).Count(i => Math.Abs(expected[i] - shrunk[i]) > 24);
        Assert.True(apart < expected.Length / 100, $"{apart} of {expected.Length} channels differ");
    }

    /// <summary>
    /// Once the models are hidden, drawing a portrait again would throw for want of a mesh, so the portraits that come
    /// back must come from what was kept of them, every level as it was.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APortraitPutAwayComesBackAsItWasWithoutBeingDrawnAgain(bool severalAtOnce)
    {
        const int SecondsUnused = 3;
        var gl = viewer.Display.Gl;
        using var world = new WorldRenderer(gl, []);
        var pictures = new Pictures(gl, world, SecondsUnused);
        var models = new[] { Color.Red, Color.Blue }.Select(color => new MeshRenderer { Mesh = SlabMesh(color, 1) });
        var portraits = models
            .Select(model => (Model: model, Picture: new ModelTexture(Sitting(model), 64, 48)))
            .ToList();
        var drawn = portraits.Select(portrait => Levels(gl, pictures.Get(portrait.Picture))).ToList();
        var firstCopy = pictures.Get(portraits[0].Picture);

        portraits.ForEach(portrait => portrait.Model.Enabled = false);
        for (int second = 0; second <= SecondsUnused + 1; second++)
            pictures.Sweep(seconds: 1);
        if (severalAtOnce)
            pictures.Unpack([.. portraits.Select(portrait => portrait.Picture)]);

        Assert.NotSame(firstCopy, pictures.Get(portraits[0].Picture));
        Assert.Equal(drawn, portraits.Select(portrait => Levels(gl, pictures.Get(portrait.Picture))));
    }

    [Theory]
    [InlineData(40, false)]
    [InlineData(5, true)]
    public void AFarMeshStandsInWhereTheThingLooksSmall(float farBelowPixels, bool showsNear)
    {
        // Some 23 pixels tall from the camera's height.
        var post = Slab(Color.Green, new Vector3(-6, 1, 0), 2);
        post.Mesh = new MeshBuilder().Paint(Color.Green, vary: 0).Box(default, new Vector3(2, 2, 2)).Build();
        post.FarMesh = new MeshBuilder().Paint(Color.Blue, vary: 0).Box(default, new Vector3(2, 2, 2)).Build();
        post.FarBelowPixels = farBelowPixels;
        Draw();
        var seen = PixelAt(post.Object.Position + Vector3.UnitY);
        Assert.True(showsNear ? seen is { G: > 0.5f, B: < 0.1f } : seen is { B: > 0.5f, G: < 0.1f }, $"{seen}");
    }

    [Fact]
    public void DrawLanesShowWhatOneThreadWould()
    {
        ScatterSlabs();
        roof.Overrides = new MaterialValues();
        roof.Overrides.Set(MaterialKeys.Outline, 1);
        roof.Overrides.Set(MaterialKeys.OutlineWidth, 6);

        Assert.Equal(PixelsDrawnBy(drawLanes: 0), PixelsDrawnBy(drawLanes: 2));
    }

    /// <summary>
    /// The fences of a frame's flushes are held for two frames, so that the driver does not free one that a filling
    /// thread is still signalling, and then let go of, or a long session would gather them.
    /// </summary>
    [Fact]
    public void AFramesFencesAreKeptForTwoFramesOnly()
    {
        ScatterSlabs();
        Draw();
        int ofAFrame = KeptFences.Count;
        Draw(frames: 20);
        Assert.True(ofAFrame > 0);
        Assert.InRange(KeptFences.Count, ofAFrame, 2 * ofAFrame);
    }

    /// <summary>
    /// The driver ends the batch under way on its own, with a fence that nothing holds, when the target changes and when
    /// a draw reads a picture that a batch still writes. So the batch is ended first with a kept fence: at each change
    /// of target but not for the same one, around a copy, and before a picture drawn within the kept frames is read.
    /// </summary>
    [Fact]
    public void BatchesEndWithAKeptFenceBeforeTheDriverWouldEndThem()
    {
        Draw();
        var gl = viewer.Display.Gl;
        using var first = new FrameBuffer(gl, 16, 16);
        using var second = new FrameBuffer(gl, 16, 16);
        first.Bind();
        Assert.Equal(0, FencesKeptBy(first.Bind));
        Assert.Equal(1, FencesKeptBy(second.Bind));
        Assert.Equal(1, FencesKeptBy(() => first.Color.Bind()));
        Assert.Equal(2, FencesKeptBy(() => first.CopyTo(second, 0, 0, 16, 16)));
        Draw(frames: 2);
        Assert.Equal(0, FencesKeptBy(() => first.Color.Bind()));
    }

    /// <summary>
    /// The driver counts the scene's shadow map as written for as long as the display's batch that drew it is not
    /// taken up again, and a lane whose draw then reads the map has its own batch ended with a fence that nothing
    /// holds. So a map that the lanes read is drawn in one batch, however many casters it has, and filled before the
    /// frame goes on, as the display's next batch then takes that one up again.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AShadowMapThatTheLanesReadIsDrawnInOneBatchAndFilledAtOnce(bool isShared)
    {
        var gl = viewer.Display.Gl;
        var map = new ShadowMap(gl);
        var painter = new MeshPainter(gl);
        var box = new SunBox(-Vector3.UnitY, Vector3.Zero, 40, 1024);
        List<MeshRenderer> Casters(int count) =>
            [.. Enumerable.Range(0, count).Select(i => Slab(Color.Red, new Vector3(i, 1, 0), 1))];
        // The first draw also ends the batch for the buffer bound before.
        map.Draw(box, Casters(1), painter, isShared);
        int ofOne = FencesKeptBy(() => map.Draw(box, Casters(1), painter, isShared));
        var many = Casters(4);
        foreach (var caster in many)
            caster.Mesh = HeavyMesh();

        Assert.Equal(isShared, FencesKeptBy(() => map.Draw(box, many, painter, isShared)) == ofOne);
        var after = gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        var status = gl.ClientWaitSync(after, 0u, 0);
        gl.DeleteSync(after);
        if (isShared)
            Assert.Equal(GLEnum.AlreadySignaled, status);
    }

    /// <summary>The lanes draw into the display's buffer, which a new size of the window replaces.</summary>
    [Fact]
    public void DrawLanesFollowTheBufferToANewSize()
    {
        ScatterSlabs();
        byte[] resized;
        using (var renderer = new FrameRenderer(viewer.Display, drawLanes: 2))
        {
            GameLoop.Step(FrameTime, () => renderer.Draw(viewer.Buffer.Handle));
            Screen.Resize(200, 160);
            GameLoop.Step(FrameTime, () => renderer.Draw(viewer.Buffer.Handle));
            resized = viewer.Buffer.ReadPixels();
        }
        Assert.Equal(PixelsDrawnBy(drawLanes: 0), resized);
    }

    [Fact]
    public void CanvasesLieOverTheWorldAlikeWhetherOrNotTheTargetKeepsAlpha()
    {
        roof.Overrides = new MaterialValues();
        roof.Overrides.Set(MaterialKeys.Outline, 1);
        roof.Overrides.Set(MaterialKeys.OutlineWidth, 6);
        var veil = new Rect("Veil", Canvas.Create("Canvas"))
            .Place(Anchor.Center, default, new Vector2(60))
            .Add<Image>();
        veil.Color = Color.Blue.WithAlpha(0.5f);

        var withAlpha = PixelsDrawnBy(drawLanes: 0);
        var withoutAlpha = PixelsDrawnWithoutAlpha();
        var centre = Color.FromPacked(
            BitConverter.ToUInt32(withAlpha, (Screen.Height / 2 * Screen.Width + Screen.Width / 2) * 4)
        );
        Assert.True(centre is { R: > 0.3f and < 0.7f, B: > 0.3f and < 0.7f }, $"{centre}");
        int worst = Enumerable
            .Range(0, withAlpha.Length)
            .Where(i => i % 4 != 3)
            .Max(i => Math.Abs(withAlpha[i] - withoutAlpha[i]));
        Assert.InRange(worst, 0, 2);
    }

    [Fact]
    public void AMeshThatLetGoOfItsArraysIsDrawnAlikeByTheNextRenderer()
    {
        int remade = 0;
        roof.Mesh = SlabMesh(Color.Red, 2)
            .MadeAgainBy(() =>
            {
                remade++;
                return SlabMesh(Color.Red, 2);
            });

        var first = PixelsDrawnBy(drawLanes: 0);
        Assert.Equal(0, remade);
        Assert.Equal(first, PixelsDrawnBy(drawLanes: 0));
        Assert.Equal(1, remade);
    }

    [Fact]
    public void AScenesFirstFrameSweepsAsItsUploadsLetGoButPlayWaitsForTheNextSceneChange()
    {
        // Four meshes let go of some 34 MB as they go up: a sweep after each 12 MB.
        var place = new Vector3(-6, 1, 0);
        for (int i = 0; i < 4; i++)
            Shows(HeavyMesh(), place + new Vector3(3 * i, 0, 0));
        using var renderer = new FrameRenderer(viewer.Display, drawLanes: 0);

        int first = SweepsIn(renderer);
        Assert.Equal(1, SweepsIn(renderer));
        for (int i = 0; i < 4; i++)
            Shows(HeavyMesh(), place + new Vector3(3 * i, 0, 3));
        int inPlay = SweepsIn(renderer);

        Assert.Equal(1 + 2, first);
        Assert.Equal(0, inPlay);
    }

    [Fact]
    public void TheNextScenesFirstSweepFindsTheSceneBeforeUnused()
    {
        var gone = ShownThings();
        Draw(frames: 2);
        Scenes.Add(NextScene, "Next", static () => new SceneObject().Add<Camera>().IsMain = true);
        Scenes.Load("Next");
        Draw();
        Assert.Equal([false, false], gone.Select(thing => thing.IsAlive).ToArray());
    }

    /// <summary>The driver's copies of what the scene before showed come on top of the next scene's otherwise.</summary>
    [Fact]
    public void TheDriversCopiesOfTheSceneBeforeAreFreedBeforeTheNextIsBuilt()
    {
        using var renderer = new FrameRenderer(viewer.Display, drawLanes: 2);
        var buffers = BuffersOfScatteredSlabs(renderer);
        var gl = viewer.Display.Gl;
        bool[] stillThere = [];
        Scenes.Add(BareScene, "Bare", () => stillThere = [.. buffers.Select(buffer => gl.IsBuffer(buffer))]);

        Scenes.Load("Bare");
        GameLoop.Step(FrameTime, () => renderer.Draw(viewer.Buffer.Handle));

        Assert.Equal(buffers.Length, stillThere.Length);
        Assert.DoesNotContain(true, stillThere);
    }

    /// <summary>The slabs are drawn on the lanes as well, whose copies share the display's buffers.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private uint[] BuffersOfScatteredSlabs(FrameRenderer renderer)
    {
        ScatterSlabs();
        GameLoop.Step(FrameTime, () => renderer.Draw(viewer.Buffer.Handle));
        var buffers = new List<uint>();
        foreach (var shown in Renderer.All)
        {
            if (shown is MeshRenderer { Mesh: { } mesh } slab && slab != roof)
                buffers.Add(renderer.Upload(mesh).VertexBuffer);
        }
        return [.. buffers];
    }

    /// <summary>A slab that casts a shadow and a picture on a canvas, which only the scene holds.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static int FencesKeptBy(Action action)
    {
        int before = KeptFences.Count;
        action();
        return KeptFences.Count - before;
    }

    private static WeakReference[] ShownThings()
    {
        var slab = Slab(Color.Blue, new Vector3(3, 1, 3), 2);
        var picture = new Rect("Picture", Canvas.Create("Canvas")).Place(Anchor.Center, default, new(40)).Add<Image>();
        return [new(slab.Object), new(picture.Object)];
    }

    private int SweepsIn(FrameRenderer renderer)
    {
        // Making the meshes may have started a collection of the runtime's own, which must not end in the frame.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        int before = GC.CollectionCount(GC.MaxGeneration);
        GameLoop.Step(FrameTime, () => renderer.Draw(viewer.Buffer.Handle));
        return GC.CollectionCount(GC.MaxGeneration) - before;
    }

    private static void Shows(Mesh mesh, Vector3 position) =>
        new SceneObject { Position = position }.Add(new MeshRenderer { Mesh = mesh, Shadow = ShadowKind.None });

    /// <summary>One small triangle many times over, which can be made again.</summary>
    private static Mesh HeavyMesh()
    {
        const int Triangles = 65_000;
        var corners = new[] { Vector3.Zero, new Vector3(0, 0, 1), new Vector3(1, 0, 0) }
            .Select(corner => new Vertex(corner, Vector3.UnitY, default, 0xff0000ff))
            .ToArray();
        var vertices = Enumerable.Repeat(corners, Triangles).SelectMany(triangle => triangle).ToArray();
        return new Mesh(vertices, [.. Enumerable.Range(0, vertices.Length)]).MadeAgainBy(HeavyMesh);
    }

    private static void ScatterSlabs()
    {
        var random = new Random(3);
        for (int i = 0; i < 40; i++)
        {
            var color = new Color(random.NextSingle(), random.NextSingle(), random.NextSingle());
            var place = new Vector3(random.Next(-12, 12), 0.2f + i * 0.13f, random.Next(-9, 9));
            Slab(color, place, random.Next(2, 6)).Object.Angles = new Vector3(0, random.Next(90), 0);
        }
    }

    private byte[] PixelsDrawnBy(int drawLanes)
    {
        using var renderer = new FrameRenderer(viewer.Display, drawLanes);
        GameLoop.Step(FrameTime, () => renderer.Draw(viewer.Buffer.Handle));
        return viewer.Buffer.ReadPixels();
    }

    /// <summary>Into a target with no alpha, which the world cannot be laid beneath the canvases in.</summary>
    private byte[] PixelsDrawnWithoutAlpha()
    {
        var gl = viewer.Display.Gl;
        var (width, height) = ((uint)Screen.Width, (uint)Screen.Height);
        uint target = gl.GenFramebuffer(),
            color = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, color);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Rgb8, width, height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
        var attachment = FramebufferAttachment.ColorAttachment0;
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, color);
        using (var renderer = new FrameRenderer(viewer.Display, drawLanes: 0))
            GameLoop.Step(FrameTime, () => renderer.Draw(target));
        var pixels = new byte[width * height * 4];
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
        gl.ReadPixels(0, 0, width, height, GLEnum.Rgba, GLEnum.UnsignedByte, pixels.AsSpan());
        gl.DeleteFramebuffer(target);
        gl.DeleteRenderbuffer(color);
        return pixels;
    }

    private static Template Sitting(MeshRenderer model) => new(() => new SceneObject().Add(model).Object);

    /// <summary>Each level's pixels, from the picture itself to its single pixel.</summary>
    private static List<byte[]> Levels(GL gl, GpuTexture texture)
    {
        texture.Bind();
        return
        [
            .. MipChain
                .Levels(texture.Width, texture.Height)
                .Select(level =>
                {
                    var pixels = new byte[level.Width * level.Height * 4];
                    gl.GetTexImage(
                        TextureTarget.Texture2D,
                        level.Level,
                        GLEnum.Rgba,
                        GLEnum.UnsignedByte,
                        pixels.AsSpan()
                    );
                    return pixels;
                }),
        ];
    }

    private static MeshRenderer Slab(Color color, Vector3 position, float side) =>
        new SceneObject { Position = position }.Add(new MeshRenderer { Mesh = SlabMesh(color, side) });

    private static Mesh SlabMesh(Color color, float side) =>
        new MeshBuilder().Paint(color, vary: 0).Box(default, new Vector3(side, 0.1f, side)).Build();

    private void Draw(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            GameLoop.Step(FrameTime, viewer.Draw);
    }

    private bool IsShaded(Vector3 ground) => PixelAt(ground).R < 0.35f;

    private Color PixelAt(Vector3 world) => PixelAt(camera.WorldToScreen(world).XY());

    private Color PixelAt(Vector2 pixel) =>
        Color.FromPacked(
            BitConverter.ToUInt32(viewer.Buffer.ReadPixels(), ((int)pixel.Y * Screen.Width + (int)pixel.X) * 4)
        );
}
