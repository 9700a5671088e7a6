using System.Buffers;
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Sondral.Desktop;

/// <summary>
/// Makes the pixels of the engine's textures: cameras' views, portraits, and drawings used in the world.
/// </summary>
/// <remarks>
/// A portrait that nothing shows for long is freed as a drawing is, but its pixels stay packed, so that a list that
/// shows it again unpacks it instead of drawing it anew.
/// </remarks>
internal sealed class Pictures
{
    private const int Samples = 4;
    private const int PortraitScale = 2;
    private const int LeastDrawingSide = 256;
    private const int UnpackedAtOnce = 8;

    /// <summary>
    /// The most samples that a portrait is drawn with before it is shrunk, which the driver holds in its memory while it
    /// draws. Within it come the heroes' and the buildings'; a larger portrait, such as a city's, is drawn with one
    /// sample a pixel, since at twice its size and four samples it would hold some 30 MB for a frame on top of the
    /// scene's, and twice its size alone already smooths its edges.
    /// </summary>
    private const int MostSamplesDrawn = 2 << 20;

    /// <summary>
    /// Three minutes, after which a drawing that the world no longer shows is freed. Sprites live as long as the
    /// program, so their baked copies would otherwise pile up in the driver as play meets more of them: some 50 of a
    /// third of a megabyte each, mipmaps included, after a quarter of an hour.
    /// </summary>
    private const double DrawingSecondsUnused = 180;

    /// <summary>
    /// A minute. Portraits pile up as drawings do, at half a megabyte each, but one that was put away comes back in a
    /// millisecond or two, where a drawing has to be baked again.
    /// </summary>
    private const double PortraitSecondsUnused = 60;

    private readonly GL gl;
    private readonly WorldRenderer world;
    private readonly VisibleSet sitter;
    private readonly GpuCache<RenderTexture, Studio> studios;
    private readonly GpuCache<ModelTexture, GpuTexture> portraits;
    private readonly GpuCache<VectorTexture, GpuTexture> drawings;
    private readonly ConditionalWeakTable<ModelTexture, PackedPicture> packs = [];
    private readonly Dictionary<ModelTexture, PackedPicture> wanted = [];
    private readonly Dictionary<ModelTexture, byte[]> unpacked = [];
    private FrameBuffer? easel;
    private int lastPortraitFrame = -1;

    /// <param name="portraitSecondsUnused">After how many seconds of sweeps unshown a portrait is put away.</param>
    public Pictures(GL gl, WorldRenderer world, double portraitSecondsUnused = PortraitSecondsUnused)
    {
        (this.gl, this.world) = (gl, world);
        sitter = new VisibleSet(Get, capacity: 64);
        studios = new(texture => KeepingTarget(() => new Studio(gl, texture)));
        portraits = new(Portrait, idleSeconds: portraitSecondsUnused);
        drawings = new(Bake, idleSeconds: DrawingSecondsUnused);
    }

    public GpuTexture Get(Texture texture) =>
        texture switch
        {
            RenderTexture view => studios[view].Shown.Color,
            ModelTexture portrait => portraits[portrait],
            VectorTexture drawing => drawings[drawing],
            _ => throw new NotSupportedException($"A {texture.GetType().Name} cannot be drawn."),
        };

    /// <summary>Paints a drawing that the world will show first, so that its frame only has to upload it.</summary>
    public static void PaintAhead(VectorTexture drawing)
    {
        var (width, height) = SizeOf(drawing);
        SvgBaker.PaintAhead(drawing, width, height);
    }

    /// <summary>What <see cref="PaintAhead"/> painted of the drawing, once it is done; the world's frame still uploads it.</summary>
    public static Bitmap AwaitPainted(VectorTexture drawing)
    {
        var (width, height) = SizeOf(drawing);
        return SvgBaker.AwaitPainting(drawing, width, height);
    }

    /// <summary>
    /// Makes the first portrait that is wanted ahead and not made yet, unless this frame has made one. Once none is
    /// left, it frees the large buffer that portraits are drawn in, which is seldom needed again soon, and has the C
    /// allocator give its room back, which it would otherwise keep.
    /// </summary>
    public void MakeOneAhead()
    {
        if (lastPortraitFrame == Clock.Frame)
            return;
        while (PicturesAhead.TryTake(out var texture))
        {
            if (texture is ModelTexture portrait && !portraits.Holds(portrait) && Packed(portrait) is null)
            {
                _ = portraits[portrait];
                return;
            }
        }
        if (easel is null)
            return;
        easel.Dispose();
        easel = null;
        Display.HandBackFreedMemory();
    }

    /// <summary>
    /// Unpacks side by side the portraits that were put away and that the canvases are about to show again, as when a
    /// list opens: one after another, a screenful would take a frame of its own.
    /// </summary>
    public void Unpack(IReadOnlyList<Texture> shown)
    {
        wanted.Clear();
        foreach (var texture in shown)
        {
            if (texture is ModelTexture portrait && !portraits.Holds(portrait) && Packed(portrait) is { } pack)
                wanted.TryAdd(portrait, pack);
        }
        if (wanted.Count < 2)
            return;
        // In batches, so that few unpacked pictures wait for the driver at once.
        foreach (var batch in wanted.Chunk(UnpackedAtOnce))
        {
            var chains = new byte[batch.Length][];
            Parallel.For(0, batch.Length, i => chains[i] = batch[i].Value.Unpack());
            for (int i = 0; i < batch.Length; i++)
            {
                unpacked[batch[i].Key] = chains[i];
                _ = portraits[batch[i].Key];
            }
        }
    }

    /// <summary>Draws the view of a camera that has a target.</summary>
    public void Film(in View view, VisibleSet seen)
    {
        var studio = studios[view.Camera.Target!];
        world.DrawCloseUp(view, seen, studio.Drawn);
        Develop(studio.Drawn, studio.Shown);
    }

    /// <inheritdoc cref="GpuCache{TKey, TCopy}.Sweep"/>
    public void Sweep(double seconds)
    {
        studios.Sweep(seconds);
        portraits.Sweep(seconds);
        drawings.Sweep(seconds);
    }

    /// <inheritdoc cref="GpuCache{TKey, TCopy}.FreeCollected"/>
    public int FreeCollected() => studios.FreeCollected() + portraits.FreeCollected() + drawings.FreeCollected();

    /// <summary>Turns a view over, since a picture's first row is its top.</summary>
    private static void Develop(FrameBuffer drawn, FrameBuffer picture) =>
        drawn.Resolve().CopyTo(picture, 0, picture.Height, picture.Width, 0);

    /// <summary>A picture may be asked for in the middle of a frame.</summary>
    private T KeepingTarget<T>(Func<T> draw)
    {
        Span<int> viewport = stackalloc int[4];
        gl.GetInteger(GetPName.Viewport, viewport);
        uint target = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        var result = draw();
        KeptFences.Aim(gl, target);
        gl.Viewport(viewport[0], viewport[1], (uint)viewport[2], (uint)viewport[3]);
        return result;
    }

    private PackedPicture? Packed(ModelTexture portrait) => packs.TryGetValue(portrait, out var pack) ? pack : null;

    private GpuTexture Portrait(ModelTexture portrait)
    {
        if (!unpacked.Remove(portrait, out var chain))
        {
            if (Packed(portrait) is not { } pack)
                return KeepingTarget(() => DrawPortrait(portrait));
            chain = pack.Unpack();
        }
        var picture = GpuTexture.WithLevels(gl, portrait.Width, portrait.Height, chain);
        ArrayPool<byte>.Shared.Return(chain);
        return picture;
    }

    private GpuTexture DrawPortrait(ModelTexture portrait)
    {
        lastPortraitFrame = Clock.Frame;
        var view = new View(portrait.Frame());
        sitter.Gather(view, portrait.Meshes());
        var (drawnWidth, drawnHeight) = (portrait.Width * PortraitScale, portrait.Height * PortraitScale);
        var large = FrameBuffer.Fit(gl, ref easel, drawnWidth, drawnHeight, SamplesFor(drawnWidth * drawnHeight));
        world.DrawCloseUp(view, sitter, large);
        var (width, height) = (portrait.Width, portrait.Height);
        byte[] chain = Developed(large.Resolve(), width, height);
        var picture = GpuTexture.WithLevels(gl, width, height, chain);
        packs.AddOrUpdate(portrait, PackedPicture.Pack(width, height, chain));
        ArrayPool<byte>.Shared.Return(chain);
        return picture;
    }

    /// <summary>How many samples a pixel a portrait drawn at that many pixels is drawn with.</summary>
    internal static int SamplesFor(int pixels) => (long)pixels * Samples <= MostSamplesDrawn ? Samples : 1;

    /// <summary>
    /// Shrinks the drawing to the picture, turns it over and makes its smaller levels here, since one reading back is
    /// much quicker for a software renderer than a copy and a mipmap level on the GPU, each of which waits for the one
    /// before.
    /// </summary>
    /// <returns>The levels, in an array from the shared pool.</returns>
    private static byte[] Developed(FrameBuffer drawn, int width, int height)
    {
        byte[] drawing = ArrayPool<byte>.Shared.Rent(drawn.Width * drawn.Height * 4);
        byte[] chain = ArrayPool<byte>.Shared.Rent(MipChain.ChainBytes(width, height));
        drawn.ReadPixels(drawing);
        MipChain.Halve(drawing, drawn.Width, drawn.Height, chain, width, height, turnOver: true);
        MipChain.Fill(chain, width, height);
        ArrayPool<byte>.Shared.Return(drawing);
        return chain;
    }

    private static (int Width, int Height) SizeOf(VectorTexture drawing)
    {
        float scale = MathF.Max(1, (float)LeastDrawingSide / Math.Max(drawing.Width, drawing.Height));
        return ((int)(drawing.Width * scale), (int)(drawing.Height * scale));
    }

    private GpuTexture Bake(VectorTexture drawing)
    {
        var (width, height) = SizeOf(drawing);
        return SvgBaker.Bake(gl, drawing, width, height, mipmapped: true);
    }

    private sealed class Studio : IDisposable
    {
        public Studio(GL gl, RenderTexture texture)
        {
            Drawn = new FrameBuffer(gl, texture.Width, texture.Height, Samples);
            Shown = new FrameBuffer(gl, texture.Width, texture.Height, depth: false);
            gl.ClearColor(0, 0, 0, 0);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        public FrameBuffer Drawn { get; }
        public FrameBuffer Shown { get; }

        public void Dispose()
        {
            Drawn.Dispose();
            Shown.Dispose();
        }
    }
}
