using System.Buffers;
using Silk.NET.OpenGL;

namespace Sondral.Desktop;

/// <summary>
/// Makes the pixels of the engine's textures: cameras' views, portraits, and drawings used in the world.
/// </summary>
internal sealed class Pictures
{
    private const int Samples = 4;
    private const int PortraitScale = 2;
    private const int LeastDrawingSide = 256;

    /// <summary>
    /// About three minutes of play, after which a drawing that the world no longer shows is freed. Sprites live as
    /// long as the program, so their baked copies would otherwise pile up in the driver as play meets more of them:
    /// some 50 of a third of a megabyte each, mipmaps included, after a quarter of an hour.
    /// </summary>
    private const int DrawingSweepsUnused = 5400;
    private readonly GL gl;
    private readonly WorldRenderer world;
    private readonly VisibleSet sitter;
    private readonly GpuCache<RenderTexture, Studio> studios;
    private readonly GpuCache<ModelTexture, GpuTexture> portraits;
    private readonly GpuCache<VectorTexture, GpuTexture> drawings;
    private FrameBuffer? easel;
    private int lastPortraitFrame = -1;

    public Pictures(GL gl, WorldRenderer world)
    {
        (this.gl, this.world) = (gl, world);
        sitter = new VisibleSet(Get, capacity: 64);
        studios = new(texture => KeepingTarget(() => new Studio(gl, texture)));
        portraits = new(texture => KeepingTarget(() => DrawPortrait(texture)));
        drawings = new(Bake, idleSweeps: DrawingSweepsUnused);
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
            if (texture is ModelTexture portrait && !portraits.Holds(portrait))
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

    /// <summary>Draws the view of a camera that has a target.</summary>
    public void Film(in View view, VisibleSet seen)
    {
        var studio = studios[view.Camera.Target!];
        world.DrawCloseUp(view, seen, studio.Drawn);
        Develop(studio.Drawn, studio.Shown);
    }

    public void Sweep()
    {
        studios.Sweep();
        portraits.Sweep();
        drawings.Sweep();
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

    private GpuTexture DrawPortrait(ModelTexture portrait)
    {
        lastPortraitFrame = Clock.Frame;
        var view = new View(portrait.Frame());
        sitter.Gather(view, portrait.Meshes());
        var large = FrameBuffer.Fit(
            gl,
            ref easel,
            portrait.Width * PortraitScale,
            portrait.Height * PortraitScale,
            Samples
        );
        world.DrawCloseUp(view, sitter, large);
        return Developed(large.Resolve(), portrait.Width, portrait.Height);
    }

    /// <summary>
    /// Shrinks the drawing to the picture and turns it over here, since one reading back is much quicker for a
    /// software renderer than a copy and a mipmap level on the GPU, each of which waits for the one before.
    /// </summary>
    private GpuTexture Developed(FrameBuffer drawn, int width, int height)
    {
        byte[] drawing = ArrayPool<byte>.Shared.Rent(drawn.Width * drawn.Height * 4);
        byte[] pixels = ArrayPool<byte>.Shared.Rent(width * height * 4);
        drawn.ReadPixels(drawing);
        MipChain.Halve(drawing, drawn.Width, drawn.Height, pixels, width, height, turnOver: true);
        var picture = new GpuTexture(gl, width, height, pixels);
        picture.MakeMipmaps(pixels);
        ArrayPool<byte>.Shared.Return(drawing);
        ArrayPool<byte>.Shared.Return(pixels);
        return picture;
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
