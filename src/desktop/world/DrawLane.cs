using Silk.NET.OpenGL;

namespace Sondral.Desktop;

/// <summary>
/// A thread with a context of its own that draws a share of the solid things into the display's buffer. PERF: a
/// software renderer shades the vertices and sets the triangles up on the thread that draws them, which on its own
/// cannot keep the filling threads busy. Its filling threads fill one context's frame at a time, in the order they
/// were flushed, so the contexts never write a pixel at once, and each sees the depths of the frames filled before.
/// </summary>
internal sealed class DrawLane : IDisposable
{
    private readonly GL gl;
    private readonly SharedContext context;
    private readonly MeshPainter source;
    private readonly DriverTurns turns;
    private readonly Thread thread;
    private readonly SemaphoreSlim started = new(0);
    private readonly SemaphoreSlim finished = new(0);
    private LaneJob job;
    private nint ready;

    /// <summary>This context's way into the display's buffer.</summary>
    private FrameBuffer? target;
    private FrameBuffer? targetOf;
    private Exception? fault;
    private bool isClosing;
    private bool freesCollected;

    /// <param name="turns">What the lane takes turns at the driver by, with the display's thread and the other lanes.</param>
    public DrawLane(GL gl, SharedContext context, MeshPainter source, DriverTurns turns, int number)
    {
        (this.gl, this.context, this.source, this.turns) = (gl, context, source, turns);
        thread = new Thread(Run) { IsBackground = true, Name = $"Draw lane {number}" };
        thread.Start();
        // The display's thread goes on with the driver without taking turns until the lanes draw.
        finished.Wait();
    }

    /// <summary>What it draws next, with what to write as alpha. Only the display's thread fills it, between frames.</summary>
    public List<(DrawItem Item, float Alpha)> Items { get; } = [];

    /// <param name="fence">Follows all that the items read.</param>
    public void Start(in LaneJob next, nint fence)
    {
        (job, ready) = (next, fence);
        started.Release();
    }

    /// <summary>Has it free its copies of the meshes collected since, instead of drawing, until <see cref="Wait"/>.</summary>
    public void StartFreeingCollected()
    {
        freesCollected = true;
        started.Release();
    }

    /// <summary>Waits until its pixels are in the display's buffer, or its copies are freed.</summary>
    /// <returns>What went wrong on its thread, if anything did.</returns>
    public Exception? Wait()
    {
        finished.Wait();
        return fault;
    }

    public void Dispose()
    {
        isClosing = true;
        started.Release();
        thread.Join();
        context.Dispose();
    }

    private void Run()
    {
        try
        {
            context.MakeCurrent();
        }
        catch (InvalidOperationException unbound)
        {
            fault = unbound;
        }
        finished.Release();
        var painter = new MeshPainter(gl, source, turns);
        while (true)
        {
            started.Wait();
            if (isClosing)
                break;
            try
            {
                // A lane whose context could not be made current only reports that, and the display's thread gives it up.
                if (fault is null && freesCollected)
                    FreeCollected(painter);
                else if (fault is null)
                    Draw(painter);
            }
            catch (Exception thrown)
            {
                fault = thrown;
            }
            freesCollected = false;
            finished.Release();
        }
        target?.Dispose();
        KeptFences.LetGoOfAll(gl);
        SharedContext.Release();
    }

    private void Draw(MeshPainter painter)
    {
        // The display's thread may still be filling the shadow map and pictures that these items read. Waiting needs
        // no turn: it flushes nothing, and this context has nothing queued.
        gl.ClientWaitSync(ready, 0u, ulong.MaxValue);
        using (turns.Alone())
            Prepare(painter);
        painter.TakeTurns(turns);
        foreach (var (item, alpha) in Items)
            painter.DrawSolid(item, alpha);
        nint drawn;
        using (turns.Alone())
        {
            drawn = gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
            gl.Flush();
            // The wait below lets go of what this sync holds.
            KeptFences.Keep(gl);
        }
        gl.ClientWaitSync(drawn, 0u, ulong.MaxValue);
        using (turns.Alone())
            gl.DeleteSync(drawn);
    }

    private void FreeCollected(MeshPainter painter)
    {
        using (turns.Alone())
            painter.FreeCollected();
    }

    private void Prepare(MeshPainter painter)
    {
        KeptFences.NextFrame(gl);
        // A lane's copies go only with their sources, so no time of its counts.
        painter.Sweep(seconds: 0);
        painter.FineShadows = job.FineShadows;
        if (!ReferenceEquals(targetOf, job.Target))
        {
            target?.Dispose();
            (target, targetOf) = (job.Target.SharedWith(gl), job.Target);
        }
        target!.Bind();
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.CullFace);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(true);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, job.ViewBlock);
        Bind(TextureUnits.Shadow, job.ShadowMap);
        Bind(TextureUnits.Noise, job.Noise);
    }

    private void Bind(int unit, uint texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
    }
}

/// <summary>What a lane needs besides its items, all of it the display context's.</summary>
/// <param name="Target">The display's buffer, cleared, with one sample a pixel.</param>
internal readonly record struct LaneJob(
    FrameBuffer Target,
    uint ViewBlock,
    uint ShadowMap,
    uint Noise,
    bool FineShadows
);
